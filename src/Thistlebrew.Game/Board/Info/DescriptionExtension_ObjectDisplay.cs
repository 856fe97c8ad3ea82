/*
 * Builds the info bar's text anew on each change of selection, trying an opening crate first, then
 * an item, then a bare cell, and clearing the text when nothing is selected. An opening crate is
 * also remembered, and HandleFrame rewrites its countdown as the seconds pass. Item texts are put
 * together from a heading, a use and a prospect, of which the last two may be missing.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Data;
using static Thistlebrew.Game.Ui.Localization.LocalizationController;

namespace Thistlebrew.Game.Board.Info;

/// <summary>Says what the selected item or cell is and what can be done with it; an opening crate counts down.</summary>
public sealed class DescriptionExtension_ObjectDisplay : SelectionListener
{
    /// <summary>
    /// The crate being counted down, or null when the selection is anything else. It is replaced
    /// only on a change of selection.
    /// </summary>
    private ItemExtension_Crate? _openingCrate;
    /// <summary>
    /// Whole seconds last written, before the minimum of 1 is applied, so that HandleFrame can
    /// compare them with the cooldown.
    /// </summary>
    private int _shownSeconds;

    public required DescriptionTextElement DescriptionText { get; init; }
    public required SpawnerBoxDefinitions SpawnerBoxDefinitions { get; init; }
    public required ItemsMetadata ItemsMetadata { get; init; }
    public required CollectableLevelValuesContainer CollectableCounts { get; init; }
    public required ItemTypeAtlasIndexDictionary TypeIndexMapper { get; init; }
    public string ColorCode { get; init; } = DescriptionTextElement.HighlightColor;

    /// <summary>"1h 2m 5s", leaving out whatever is 0. Minutes and seconds bring their own leading space.</summary>
    public static string FormatTime(int seconds)
    {
        // 7205 splits into 2, 0 and 5 and reads "2h 5s". 300 gives " 5m" with its leading space,
        // which Duration trims, and 0 gives an empty text.
        var (hours, minutes, rest) = (seconds / 3600, seconds % 3600 / 60, seconds % 60);
        return (hours > 0 ? $"{hours}h" : "") + (minutes > 0 ? $" {minutes}m" : "") + (rest > 0 ? $" {rest}s" : "");
    }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        // Must be set on each change, also to null, or HandleFrame would write an old crate's
        // countdown over the new text.
        _openingCrate = selected?.Get<ItemExtension_Crate>() is { Cooldown.OnCooldown: true } crate ? crate : null;
        if (_openingCrate is not null)
            DisplayCountdown(_openingCrate);
        else if (selected?.Item is { } item)
            DisplayItem(item);
        else if (selected?.Cell is { } cell)
            DisplayCell(cell.Data);
        else
            DescriptionText.Set("");
    }

    protected override void HandleFrame()
    {
        // The remaining time is cut to whole seconds, so the text is rebuilt about once a second
        // and not on each frame.
        if (_openingCrate is { } crate && (int)crate.Cooldown.RemainingTime != _shownSeconds)
            DisplayCountdown(crate);
    }

    private void DisplayCountdown(ItemExtension_Crate crate)
    {
        _shownSeconds = (int)crate.Cooldown.RemainingTime;
        // In the last second the cut value is 0, for which FormatTime returns nothing; the minimum
        // of 1 makes it read "1s".
        DescriptionText.Set(Heading(crate.Item) + GetText("CrateOpen", ("$PTime", Duration(Math.Max(1, _shownSeconds)))));
    }

    /// <summary>
    /// A bubble gets a single sentence without its name. For the rest, OfType drops the missing
    /// parts, so Join leaves no stray space.
    /// </summary>
    private void DisplayItem(ItemEntity item) => DescriptionText.Set(item.Data.StateType == ItemState.Bubble
        ? GetText("ItemIsLocked")
        : Heading(item) + string.Join(' ', new[] { UseOf(item), ProspectOf(item.Data) }.OfType<string>()));

    // An open cell that is not yet playable is described by its dusty item.
    private void DisplayCell(Cell cell)
    {
        // Returning leaves the present text standing, whereas the default case below clears it.
        if (cell.State == CellState.Revealed)
            return;

        DescriptionText.Set(cell.State switch
        {
            CellState.LevelLock => GetText("ReachLevelToUnlock", ("$P", ColorText($"{cell.UnlockLevel}"))),
            CellState.Unreached => GetText("SandBlocking"),
            _ => "",
        });
    }

    private string Heading(ItemEntity item) => $"<b>{ColorText(GetText(item.Name) + ".")}</b>\n";

    /// <summary>
    /// Null means that there is nothing to say about a use, as for a plain item or a box that is
    /// not a crate box.
    /// </summary>
    private string? UseOf(ItemEntity item) => item.Data.StateType switch
    {
        ItemState.Collectable => GetText(
            "TapToCollect",
            ("$PCur", ColorText($"{CollectableCounts.GetCount(item.Data)}")),
            ("$PIcon", TypeIndexMapper.Dict[item.Type])),
        ItemState.Crate =>
            GetText("CrateDesc", ("$PTime", Duration((int)item.Require<ItemExtension_CooldownUser>().TotalCooldown))),
        ItemState.Box when SpawnerBoxDefinitions.Boxes[item.Type].CrateBox => GetText("TapToAccessCrate"),
        _ => null,
    };

    private string? ProspectOf(BoardItem item)
    {
        // Checked first, so a finite box at its top level is still described as being at the
        // maximum.
        if (ItemsMetadata.IsAtMaxLevel(item))
            return GetText("ItemAtMaxLevel", ("$PColor", ColorCode));

        // The box definitions are looked up only for the Box state, since the type of another item
        // need not have one.
        var neverMerges = item.StateType == ItemState.Box && SpawnerBoxDefinitions.Boxes[item.Type].Type == SpawnerBoxType.Finite;
        return neverMerges ? null : GetText("MergeItem");
    }

    private string Duration(int seconds) => ColorText(FormatTime(seconds).TrimStart());

    private string ColorText(string text) => DescriptionTextElement.Highlight(text, ColorCode);
}
