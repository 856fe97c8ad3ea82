/*
 * Looks up the maker for the record's state, tags the new view for drags and places it under the
 * parent; the view shows the record only after CellElement.Set, and a state with no entry throws.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Cells;

/// <summary>Makes the view that fits a cell's state.</summary>
public sealed class CellFactoryController : SingletonBehaviour<CellFactoryController>
{
    public required IReadOnlyDictionary<CellState, Func<CellElement>> CellTypeDictionary { get; init; }

    public CellElement GetCell(Cell data, SceneObject parent) =>
        parent.Place(CellTypeDictionary[data.State]().Tagged(CellElement.Tag));
}
