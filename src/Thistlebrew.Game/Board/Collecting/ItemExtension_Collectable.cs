using Thistlebrew.Game.Board.Items;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>The tap action of coins, diamonds and energy: they fly to their counter.</summary>
public sealed class ItemExtension_Collectable : ItemExtension_DoubleClickActioner
{
    protected override void DoAction() => ItemCollectController.Required.Collect(Item);
}
