using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Crates;
using Thistlebrew.Game.Board.Spawners;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Starts every crate's wait, and empties the boxes that run out: opened crates, toolboxes, the camera.</summary>
internal sealed class OpenCrates : IBoardHabit
{
    public bool Try(Hand hand, Glance board) =>
        hand.PressFor(board.Items.Find(item => item.Get<ItemExtension_Crate>() is { Cooldown.OnCooldown: false }), "Unlock")
        || (board.FreeCells > 0 && hand.Use(board.ReadyBoxes.FirstOrDefault(box => IsWorthOpening(box, board))?.Item));

    // A toolbox gives what the next upgrade needs, so one is kept until something is needed.
    private static bool IsWorthOpening(SpawnerBoxElement box, Glance board) => box.Definition.Type == SpawnerBoxType.Finite
        && (box.Item.Type != Glance.Toolbox || Story.LacksMaterials
            || board.Items.Count(item => item.Type == Glance.Toolbox) > 1);
}
