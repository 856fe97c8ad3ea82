namespace Thistlebrew.Game.Services.Configuration;

/// <summary>The largest values of the whole-number tuning keys, by what they count.</summary>
/// <remarks>
/// Each is far beyond what a designer needs and far below what could overflow: prices and grants are added to the player's
/// counts, a stash price adds a triangle number of the stash's level, and seconds become spans that are added to dates.
/// </remarks>
public static class ConfigBounds
{
    /// <summary>A choice among the rows of a table. One past the last row falls back to the first row.</summary>
    public const int Index = 1_000;

    /// <summary>A player level. One beyond the highest that can be reached switches a feature off for good.</summary>
    public const int Level = 1_000;

    /// <summary>How often a player does or is given something.</summary>
    public const int Times = 10_000;

    /// <summary>Seconds: a day.</summary>
    public const int Seconds = 86_400;

    /// <summary>An amount of a currency or of energy: a price, a grant or the cap.</summary>
    public const int Amount = 1_000_000;

    /// <summary>Stash slots, each a view on the screen. The stash's stats read back as many.</summary>
    public const int StashSlots = 1_000;
}
