using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>Where the picture of anything that the player can own is found.</summary>
public static class ItemPictures
{
    public static string AddressOf(string name) => name switch
    {
        Currencies.Coin or Currencies.Diamond or Currencies.Energy or StatKeys.Experience => $"icons/{name.ToLowerInvariant()}",
        _ => $"items/{Opened(name)}",
    };

    /// <summary>The name or type of the box that a crate opens into; any other name stays as it is.</summary>
    public static string Opened(string name) => name.Replace("Crate", "Box", StringComparison.Ordinal);
}
