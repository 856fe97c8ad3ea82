using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Every family of items, by type.</summary>
public sealed record ItemsMetadata(IReadOnlyDictionary<string, BoardItemMetadata> Items)
{
    public const string Joker = "Joker";
    public const string Toolbox = "Toolbox";

    public BoardItemMetadata this[string type] => Items[type];

    /// <summary>The name or type of the box that a crate opens into; any other stays as it is.</summary>
    public static string Opened(string name) => name.Replace("Crate", "Box", StringComparison.Ordinal);

    public bool Has(string type, int level) => Items.TryGetValue(type, out var family) && level >= 1 && level <= family.MaxLevel;

    public bool IsAtMaxLevel(BoardItem item) => item.Level >= this[item.Type].MaxLevel;

    /// <summary>An item in the state of its level, as yet without an instance id.</summary>
    public BoardItem Create(string type, int level, int count = 1) =>
        new(type, level, this[type].GetItemType(level)) { Count = count };

    /// <summary>The item that a name such as "Herb_2" stands for, if there is one.</summary>
    public BoardItem? Find(string name, int count = 1) =>
        name.Split('_') is [var type, var digits] && int.TryParse(digits, out var level) && Has(type, level)
            ? Create(type, level, count)
            : null;

    public BoardItem Parse(string name, int count = 1) =>
        Find(name, count) ?? throw new ArgumentException($"There is no item named {name}", nameof(name));

    /// <summary>Whether a stored record describes an item that can exist.</summary>
    public bool Accepts(BoardItem item) =>
        Find(item.Name) is { } known && (known.Type, known.Level) == (item.Type, item.Level)
        && (item.StateType == known.StateType
            || item.StateType is ItemState.Item or ItemState.Dusty or ItemState.Hidden or ItemState.Bubble);

    /// <summary>Whether a stored record can be thrown onto the board. Dust, sand and bubbles never leave it.</summary>
    public bool CanBePlaced(BoardItem item) =>
        Accepts(item) && item.StateType is not (ItemState.Dusty or ItemState.Hidden or ItemState.Bubble);

    /// <summary>Clears a saved list of whatever could never come onto the board.</summary>
    public void DropUnknownItems(ListStat<BoardItem> storage)
    {
        while (storage.Take(item => !CanBePlaced(item)) is { } unknown)
            Log.Warning($"The unknown item {unknown.Name} was dropped from {storage.Key}");
    }
}
