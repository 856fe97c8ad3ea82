using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Workbench.Playing;

/// <summary>How the story stands.</summary>
internal static class Story
{
    public static StoryState Cursor => AppData.Instance.StoryState;
    public static string Stage => $"{Cursor.Level.X}-{Cursor.Level.Y}";
    public static bool IsOver => Next is null && Cursor.EndingAnimationWatched && Cursor.Level == Chapters.LastStage;

    /// <summary>Whether an upgrade can be bought, or a finished stage has yet to be left.</summary>
    public static bool CanGoOn => Next is null ? !IsOver : CanAffordUpgrade;

    /// <summary>Whether a finished stage waits only for the map, where the wizard walks on to the next.</summary>
    public static bool AwaitsTheWalk => Next is null && Cursor.Passed && !IsOver;

    public static bool CanAffordUpgrade => Next is { } next && Owns(next.Cost.BuildCurrencyCost());

    public static bool LacksMaterials =>
        Next is { } next && !Owns(next.Cost.BuildCurrencyCost().Where(item => item.Name != Currencies.Coin));

    public static int UpgradesBought => Cursor.CompletedSteps
        + Chapters.Stages.TakeWhile(stage => stage != Cursor.Level).Sum(stage => Chapters.StoryAt(stage).Upgrades.Length);

    private static ChapterContainer Chapters => ChapterController.Required.Chapters;
    private static StoryUpgradeDefinition? Next => Chapters.NextUpgrade(Cursor);

    private static bool Owns(IEnumerable<Item> items) =>
        InventoryController.Required.CanAfford([.. items], [StatKeys.Inventory, StatKeys.UpgradeItemStorage]);
}
