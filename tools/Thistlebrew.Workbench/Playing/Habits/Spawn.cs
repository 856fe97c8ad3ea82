using Thistlebrew.Game.Board.Spawners;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Taps the best box for what the orders lack; with energy to spare, for what would dig the board out.</summary>
internal sealed class Spawn : IBoardHabit
{
    public bool Try(Hand hand, Glance board)
    {
        if (board.FreeCells == 0)
            return false;
        var boxes = board.ReadyBoxes.Where(box => box.Definition.Type == SpawnerBoxType.Infinite).ToList();
        var wanted = board.Plan.Lacking.Select(lack => lack.Type).Concat(board.Dusty.OrderBy(item => item.Level).Select(item => item.Type));
        return wanted.Distinct().Any(type => hand.Use(boxes.Where(box => Gives(box, type)).MaxBy(box => box.Item.Level)?.Item));
    }

    private static bool Gives(SpawnerBoxElement box, string type) => box.Definition.GetSpawnRate(box.Item.Level, type) > 0;
}
