using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Board.Items;

namespace Thistlebrew.Game.Board;

/// <summary>Plays the merge effect on the cell of every merge and of every bubble that bursts.</summary>
public sealed class TableExtension_MergeParticle : Behaviour
{
    public required Func<SceneObject> MergeParticle { get; init; }

    protected override void HandleEnabled()
    {
        TableController.Merged += Play;
        BubbleController.Bursted += OnBursted;
    }

    protected override void HandleDisabled()
    {
        TableController.Merged -= Play;
        BubbleController.Bursted -= OnBursted;
    }

    private void OnBursted(ItemEntity bubble) => Play(bubble.Cell);

    private void Play(CellElement cell) => cell.Object.Place(MergeParticle());
}
