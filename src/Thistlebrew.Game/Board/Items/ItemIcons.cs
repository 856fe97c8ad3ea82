using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Shows items' pictures in images.</summary>
public static class ItemIcons
{
    /// <summary>Blanks the image until the picture of the named item has arrived.</summary>
    public static void ShowItem(this Image icon, string itemName)
    {
        icon.Picture = null;
        ItemFactoryController.Required.GetSprite(itemName, sprite => icon.Picture = sprite);
    }
}
