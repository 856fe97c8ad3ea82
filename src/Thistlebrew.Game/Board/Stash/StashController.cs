using Thistlebrew.Engine;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>A stash that lives in memory only. The player's own is <see cref="AppData.Stash"/>.</summary>
public sealed class StashController : SingletonBehaviour<StashController>
{
    private readonly List<BoardItem> _items = [];

    public event Action? Updated;

    public IReadOnlyList<BoardItem> Stash => _items;

    public void Add(ItemEntity item)
    {
        _items.Add(item.Data);
        Guard.Raise(Updated);
    }

    public void Remove(BoardItem item)
    {
        _items.Remove(item);
        Guard.Raise(Updated);
    }
}
