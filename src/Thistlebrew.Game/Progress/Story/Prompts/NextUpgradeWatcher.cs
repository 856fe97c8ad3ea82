/*
 * Answers one question, whether the next upgrade's cost can be paid, and hands the result to Show,
 * which a subclass turns into something visible. Refresh runs on enabling, on inventory changes
 * and through the story state binding, and reads the state and the inventory anew, so no result is
 * kept here that could grow stale.
 */
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Progress.Story.Prompts;

/// <summary>Follows whether the player can afford the next upgrade.</summary>
public abstract class NextUpgradeWatcher : ComponentBase
{
    public required ChapterContainer Chapters { get; init; }
    public string[] InventoryIds { get; init; } = [StatKeys.Inventory, StatKeys.UpgradeItemStorage];

    protected abstract void Show(bool hasNextStep, bool affordable);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        InventoryController.InventoryChanged += OnInventoryChanged;
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, Refresh);
        Refresh();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        InventoryController.InventoryChanged -= OnInventoryChanged;
    }

    /// <summary>
    /// The id is ignored, so a change in an inventory outside InventoryIds also refreshes.
    /// </summary>
    private void OnInventoryChanged(string inventoryId) => Refresh();

    private void Refresh()
    {
        var requirements = Chapters.NextUpgrade(AppData.Instance.StoryState)?.Cost.BuildCurrencyCost();
        // Without a next upgrade the cost is null and Show gets false, false. A step that is
        // merely too dear gives true, false.
        var affordable = requirements is not null && InventoryController.Required.CanAfford(requirements, InventoryIds);
        Show(hasNextStep: requirements is not null, affordable);
    }
}
