/*
 * Fills itself from the story cursor's stage each time it is enabled, and lets its one button
 * decide how the story goes on. The completion flow queued by StoryBehaviour.CompleteStory opens
 * it and stays active afterwards. On the last stage the button records the ending as watched and
 * marks that flow complete; on an earlier stage it only turns the carousel to the map.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Progress.Story;

/// <summary>Celebrates a finished stage, and leads on to the map or, after the very last one, ends the story.</summary>
public sealed class StoryCompletePopup : ViewEntity
{
    public required ChapterContainer Chapters { get; init; }
    public required Button NextButton { get; init; }
    public required Image SceneCompleteImage { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label CaptionText { get; init; }

    /// <summary>The key of a text in which "$SceneId" stands for the stage's name.</summary>
    public required string DefaultTextKey { get; init; }

    /// <summary>The same, for the very last stage.</summary>
    public required string EndingTextKey { get; init; }

    private CarouselBehaviour Carousel => field ??= this.Require<CarouselBehaviour>();

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        NextButton.BindWhileEnabled(this, OnNext);
        // OnNext switches the button off, so each showing has to switch it on again.
        NextButton.Interactable = true;
        var stage = AppData.Instance.StoryState.Level;
        var story = Chapters.StoryAt(stage);
        // The name goes in after the text is looked up, so each translation can place it freely:
        // "$SceneId is done" with the name "Garden" becomes "Garden is done".
        DescriptionText.Text = LocalizationController.GetText(stage == Chapters.LastStage ? EndingTextKey : DefaultTextKey)
            .Replace("$SceneId", LocalizationController.GetText(story.SceneId), StringComparison.Ordinal);
        CaptionText.Text = LocalizationController.GetText(story.CompleteScreen.Caption);
        SceneCompleteImage.Picture = Picture.At(story.CompleteScreen.Image);
        SceneCompleteImage.Object.Size = story.CompleteScreen.Size;
        SceneCompleteImage.Object.AnchoredPosition = story.CompleteScreen.Offset;
    }

    private void OnNext()
    {
        // Off before anything else, so a second press cannot run these steps twice.
        NextButton.Interactable = false;
        SetActive(false);
        var cursor = AppData.Instance.StoryState;
        if (cursor.Level != Chapters.LastStage)
        {
            Carousel.Open(StoryPages.Map);
            return;
        }
        // Stored before the flow is released: from then on only this flag makes CompleteStory
        // return early, and without it the last stage could be celebrated again.
        cursor.EndingAnimationWatched = true;
        AppData.Instance.StoryState = cursor;
        FlowActionQueueController.Required.MarkFlowToComplete(StoryFlows.Complete);
    }
}
