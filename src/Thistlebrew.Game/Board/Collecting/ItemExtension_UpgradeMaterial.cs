using Thistlebrew.Game.Board.Items;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>The tap action of a finished material: it is put by for the story.</summary>
public sealed class ItemExtension_UpgradeMaterial : ItemExtension_DoubleClickActioner
{
    protected override void DoAction()
    {
        ItemCollectController.Required.SendToUpgradeMaterialStorage(Item.Data, Object.Position);
        TableController.Required.DeleteItem(Item);
    }
}
