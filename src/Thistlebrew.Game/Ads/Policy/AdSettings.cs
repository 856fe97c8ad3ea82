namespace Thistlebrew.Game.Ads.Policy;

/// <summary>Which ads are shown unasked, and how often, as remote configuration sends it.</summary>
public sealed record AdSettings
{
    public bool InterstitialEnabled { get; init; } = true;
    public bool BannerEnabled { get; init; } = true;
    public bool AppOpenEnabled { get; init; } = true;
    public bool ShowAppOpenOnStart { get; init; }

    /// <summary>The last session that starts without an app-open ad.</summary>
    public int AppOpenStartSession { get; init; } = 3;

    /// <summary>Seconds of play before a return to the game brings an app-open ad.</summary>
    public int AppOpenInterval { get; init; } = 90;

    /// <summary>Whether these settings also hold for a player who has paid.</summary>
    public bool OverridePurchaser { get; init; }
    public AdLayer[] Layers { get; init; } = [];
}

/// <summary>The least seconds between two interstitials, from a given day of play on.</summary>
public sealed record AdLayer
{
    public int StartingDay { get; init; }
    public int TimeInterval { get; init; }
}
