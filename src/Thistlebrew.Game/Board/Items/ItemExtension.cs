using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Items;

/// <summary>A part of an item's view.</summary>
public abstract class ItemExtension : ComponentBase
{
    public ItemEntity Item => field ??= this.Require<ItemEntity>();
}
