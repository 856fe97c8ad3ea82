using Thistlebrew.Game.Customers.Generator;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;

namespace Thistlebrew.Scenes.Board.Customers.Tables;

/// <summary>The boxes that every player can build from the starting board and customers' gifts, without digging.</summary>
internal sealed class AssuredBoxes(BoardTables board)
{
    private readonly List<BoardItem> _loose = [.. board.Layout.Table.Cells
        .Where(cell => cell.State == CellState.Active).Select(cell => cell.Item).OfType<BoardItem>()];

    public void Receive(BoardItem? gift)
    {
        if (gift is not null)
            _loose.Add(gift);
    }

    public bool CanMake(BoardItem order, int playerLevel) =>
        order.StateType == ItemState.Item
        && new Produce(board.Items, board.Boxes, type => HighestLevel(type, playerLevel)).IsRequestable(order.Type);

    // A dusty part merges only with a loose twin, never with another dusty one.
    private int HighestLevel(string type, int playerLevel)
    {
        var dusty = board.Layout.Table.Cells.Where(cell =>
            cell.State == CellState.Revealed || (cell.State == CellState.LevelLock && cell.UnlockLevel <= playerLevel));

        var (highest, merged) = (0, 0);
        for (var level = 1; level <= board.Items[type].MaxLevel; level++)
        {
            var name = BoardItem.NameOf(type, level);
            var loose = merged + _loose.Count(item => item.Name == name);
            highest = loose > 0 ? level : highest;
            merged = Math.Min(loose, (loose + dusty.Count(cell => cell.Item?.Name == name)) / 2);
        }
        return highest;
    }
}
