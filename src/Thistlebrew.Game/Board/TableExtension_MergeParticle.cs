using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Cells;

namespace Thistlebrew.Game.Board;

/// <summary>Plays the merge effect on the cell of every merge.</summary>
public sealed class TableExtension_MergeParticle : Behaviour
{
    public required Func<SceneObject> MergeParticle { get; init; }

    protected override void HandleEnabled() => TableController.Merged += Play;

    protected override void HandleDisabled() => TableController.Merged -= Play;

    private void Play(CellElement cell) => cell.Object.Place(MergeParticle());
}
