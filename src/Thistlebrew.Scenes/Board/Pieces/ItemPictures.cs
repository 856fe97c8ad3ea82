using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>Where the picture of anything that the player can own is found.</summary>
public static class ItemPictures
{
    /// <summary>What the numbers in a text's sprite tags stand for.</summary>
    public static IReadOnlyList<string> TextIcons =>
    [
        Currencies.Coin, Currencies.Diamond, Currencies.Energy,
        .. BoardTables.Current.Materials.Materials.Select(material => BoardItem.NameOf(material.Type, material.NecessaryLevel)),
    ];

    public static ItemTypeAtlasIndexDictionary TextIconNumbers =>
        new(TextIcons.Index().ToDictionary(icon => BoardItem.TypeOf(icon.Item), icon => icon.Index));

    /// <summary>Numbers the icons for texts.</summary>
    public static void Prepare()
    {
        foreach (var name in TextIcons)
            Markup.NumberedIcons.Add(Picture.At(AddressOf(name)));
    }

    /// <summary>Has every item drawn ahead, so that none first appears blank.</summary>
    public static void DrawAhead()
    {
        foreach (var picture in Picture.AllIn("items"))
            picture.Prepared();
    }

    public static string AddressOf(string name) => name switch
    {
        Currencies.Coin or Currencies.Diamond or Currencies.Energy or StatKeys.Experience => $"icons/{name.ToLowerInvariant()}",
        _ => $"items/{ItemsMetadata.Opened(name)}",
    };
}
