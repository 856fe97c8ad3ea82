using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>Where the picture of anything that the player can own is found.</summary>
public static class ItemPictures
{
    /// <summary>What the numbers in a text's sprite tags stand for.</summary>
    public static readonly IReadOnlyList<string> TextIcons = [Currencies.Coin, Currencies.Diamond, Currencies.Energy];

    /// <summary>Numbers the icons for texts, and has every item drawn ahead so that none first appears blank.</summary>
    public static void Prepare()
    {
        foreach (var name in TextIcons)
            Markup.NumberedIcons.Add(Picture.At(AddressOf(name)));
        foreach (var picture in Picture.AllIn("items"))
            picture.Prepared();
    }

    public static string AddressOf(string name) => name switch
    {
        Currencies.Coin or Currencies.Diamond or Currencies.Energy or StatKeys.Experience => $"icons/{name.ToLowerInvariant()}",
        _ => $"items/{Opened(name)}",
    };

    /// <summary>The name or type of the box that a crate opens into; any other name stays as it is.</summary>
    public static string Opened(string name) => name.Replace("Crate", "Box", StringComparison.Ordinal);
}
