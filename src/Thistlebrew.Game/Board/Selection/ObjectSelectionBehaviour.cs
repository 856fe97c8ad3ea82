using Thistlebrew.Engine.Input;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Selection;

/// <summary>The kinds of thing that can be selected.</summary>
public enum ObjectType { Cell, Item }

/// <summary>Selects its cell or item when a press on it ends.</summary>
public sealed class ObjectSelectionBehaviour : ComponentBase, IPointerUp
{
    public required ObjectType ObjectType { get; init; }

    /// <summary>Whether the indicator shows it as something that can be dragged.</summary>
    public bool CanMove { get; init; }

    /// <summary>The item, when it is one.</summary>
    public ItemEntity? Item => Object.Get<ItemEntity>();

    /// <summary>The cell, when it is one.</summary>
    public CellElement? Cell => Object.Get<CellElement>();

    public void HandlePointerUp(PointerEvent pointer) => SelectionController.Required.Select(this);
}
