namespace Thistlebrew.Game.Data;

/// <summary>The names of the items that have a counter of their own.</summary>
public static class Currencies
{
    public const string Coin = "Coin";
    public const string Diamond = "Diamond";
    public const string Energy = "Energy";
}
