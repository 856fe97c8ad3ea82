using Thistlebrew.Game.Board.Spawners;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>
/// Taps the best box for what the orders lack. Spare energy goes into digging, and then into stock, unless this is the
/// orders' own turn, which comes before any tidying.
/// </summary>
internal sealed class Spawn(bool forOrders = false) : IBoardHabit
{
    public bool Try(Hand hand, Glance board)
    {
        if (board.FreeCells == 0)
            return false;
        var boxes = board.ReadyBoxes.Where(box => box.Definition.Type == SpawnerBoxType.Infinite)
            .OrderByDescending(box => box.Item.Level).ToList();
        var lacking = board.Plan.Lacking.Select(lack => lack.Type);
        var forDigging = forOrders ? [] : board.Dusty.OrderBy(item => item.Level).Select(item => item.Type);
        return lacking.Concat(forDigging).Distinct().Any(type => hand.Use(boxes.Find(box => Gives(box, type))?.Item))
            || (!forOrders && !board.IsCrowded && hand.Use(boxes.Find(box => box.Definition.ConsumesEnergy)?.Item));
    }

    private static bool Gives(SpawnerBoxElement box, string type) => box.Definition.GetSpawnRate(box.Item.Level, type) > 0;
}
