using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Items;

/// <summary>From this level on, the items of a family are in this state.</summary>
public sealed record BoardItemTypeDefinition(int StartingLevel, ItemState Type);

/// <summary>What is true of a whole family of items.</summary>
public sealed class BoardItemMetadata
{
    public required int MaxLevel { get; init; }
    public bool CanSell { get; init; }
    public bool CanBubble { get; init; }

    /// <summary>The type of the box that produces this family, or empty.</summary>
    public string ProducedBox { get; init; } = "";

    /// <summary>In ascending order of level.</summary>
    public required BoardItemTypeDefinition[] ItemTypeDefinition { get; init; }

    public ItemState GetItemType(int level) =>
        ItemTypeDefinition.LastOrDefault(definition => definition.StartingLevel <= level)?.Type
        ?? throw new ArgumentException("Item type definition is not declared", nameof(level));

    public bool HasBoxState() => HasState(ItemState.Box);

    public bool HasState(ItemState state) =>
        ItemTypeDefinition.Any(definition => definition.Type == state && definition.StartingLevel <= MaxLevel);
}
