/*
 * Presents one step and turns its payment into recorded progress. StoryBehaviour supplies the step
 * through Set; when UpgradeCost reports Paid, OnCostPaid advances the cursor, books experience and
 * rewards, saves, and only then starts the show with IterateStory. The show relies on that order,
 * since it presents gains that are already booked.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Progress.Story;

/// <summary>The upgrade's handle and popup. A payment is recorded whole, in one moment, before any of it is shown.</summary>
public sealed class StoryUpgradeBehaviour : Behaviour
{
    /// <summary>
    /// Null until the first Set; a payment reported before then is ignored.
    /// </summary>
    private StoryUpgradeDefinition? _data;

    public event Action? StoryUpgraded;

    /// <summary>The handle in the scene that opens the popup.</summary>
    public required Entity Entity { get; init; }

    public required Payment_Currency UpgradeCost { get; init; }
    public required LocalizedTextBehaviour TitleText { get; init; }
    public required Label ExperienceText { get; init; }
    public required SceneObject RewardContainer { get; init; }
    public required ItemElement RewardElement { get; init; }
    public required SceneObject PopupRect { get; init; }
    public required float SizeWithoutReward { get; init; }
    public required float SizeWithReward { get; init; }

    private StoryBehaviour Story => field ??= this.Require<StoryBehaviour>();

    public void Set(StoryUpgradeDefinition data)
    {
        _data = data;
        TitleText.SetKey(data.TitleText);
        ExperienceText.Text = $"+{data.Experience}";
        UpgradeCost.Set(data.Cost);
        // OnCostPaid switches the button off. StoryBehaviour holds back Set while a bought step is
        // under way, so the button does not come back for the same step.
        UpgradeCost.Button.Interactable = true;
        Entity.Object.AnchoredPosition = data.UpgradeHandleAnchoredPosition;
        Entity.SetActive(true);
        RewardContainer.Active = data.HasReward;
        if (data.HasReward)
            RewardElement.Set(data.Reward);
        // Only the height changes; the width is kept.
        PopupRect.Size = PopupRect.Size with { Y = data.HasReward ? SizeWithReward : SizeWithoutReward };
    }

    protected override void HandleEnabled() => UpgradeCost.Paid += OnCostPaid;

    protected override void HandleDisabled() => UpgradeCost.Paid -= OnCostPaid;

    private void OnCostPaid()
    {
        if (_data is not { } step)
            return;
        UpgradeCost.Button.Interactable = false;
        var cursor = AppData.Instance.StoryState;
        // The cursor runs ahead of the view: paying the third step makes this 3 at once, while the
        // view's CurrentIteration stays 2 until IterateStory's delay is over.
        cursor.CompletedSteps++;
        AppData.Instance.StoryState = cursor;
        AnalyticsLogger.LogStoryProgress(cursor.Level.X, cursor.Level.Y, cursor.CompletedSteps);
        var gain = ExperienceController.Required.AddExperience(step.Experience);
        // One deposit per unit: a reward with Count 3 is booked as three items of Count 1.
        // StoryBehaviour.SendReward later passes depositItems: false, so its flight does not book
        // them again.
        for (var i = 0; step.HasReward && i < step.Reward.Count; i++)
            DepositController.Required.DepositItem(new BoardItem(step.Reward) { Count = 1 }, StatKeys.ImportStorageDeposit);
        // Saved before the show starts, so quitting in the middle of it loses neither the step nor
        // its rewards.
        AppData.SaveNow();
        StoryUpgraded?.Invoke();
        // After a level-up the next step is offered only once the level-up popup has closed.
        Story.IterateStory(load: false, levelChanged: gain.LeveledUp);
    }
}
