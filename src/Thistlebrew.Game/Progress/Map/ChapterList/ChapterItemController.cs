/*
 * Holds the widgets of one chapter card and offers setters for them, leaving the choice of values
 * to the code that builds the list. A click on the play button is passed to the action stored
 * last.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Progress.Map.ChapterList;

/// <summary>One card of the chapter list.</summary>
public sealed class ChapterItemController : Behaviour
{
    /// <summary>
    /// Stays null on a card that was given no action, and a click then does nothing.
    /// </summary>
    private Action? _onChapterSelected;

    public required Label ChapterNumberTextField { get; init; }
    public required Label ChapterNameTextField { get; init; }
    public required Image UnlockedChapterPreviewImage { get; init; }
    public required Image LockedChapterPreviewImage { get; init; }
    public required SceneObject LockedChapterParent { get; init; }
    public required SceneObject UnlockedChapterParent { get; init; }
    public required Graphic ProgressBar { get; init; }
    public required Label CompletedChapterText { get; init; }
    public required Button PlayButton { get; init; }

    /// <summary>
    /// Sets the three together, so that exactly one of the two parents is active and only an
    /// unlocked card can be played.
    /// </summary>
    public void SetIsChapterUnlocked(bool unlocked) =>
        (UnlockedChapterParent.Active, LockedChapterParent.Active, PlayButton.Interactable) = (unlocked, !unlocked, unlocked);

    public void SetChapterNumber(string text) => ChapterNumberTextField.Text = text;

    public void SetChapterName(string text) => ChapterNameTextField.Text = text;

    public void SetProgressBar(float fraction) => ProgressBar.FillAmount = fraction;

    public void SetCompletedChapter(string text) => CompletedChapterText.Text = text;

    /// <summary>
    /// Both states get the picture, so the order of this call and SetIsChapterUnlocked does not
    /// matter.
    /// </summary>
    public void SetChapterPreviewImage(Picture sprite) =>
        UnlockedChapterPreviewImage.Picture = LockedChapterPreviewImage.Picture = sprite;

    public void SetOnClickAction(Action action) => _onChapterSelected = action;

    /// <summary>
    /// The field is read at the click, so the action may be set or replaced after the card is
    /// enabled.
    /// </summary>
    protected override void HandleEnabled() => PlayButton.BindWhileEnabled(this, () => _onChapterSelected?.Invoke());
}
