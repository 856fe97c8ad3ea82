namespace Thistlebrew.Game.Ads.Mediation;

/// <summary>The shapes that an ad can take.</summary>
public enum AdFormat { AppOpen, Banner, Interstitial, RewardedVideo }

/// <summary>What can happen to an ad.</summary>
public enum AdEvent
{
    Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, Hidden, RevenuePaid, RewardReceived, Expanded, Collapsed,
}

/// <summary>A place for ads of one format. Each is loaded, shown and reported on by itself.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);

/// <summary>One piece of news about an ad unit.</summary>
public sealed record AdReport(AdUnit Unit, AdEvent Event)
{
    public string NetworkName { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    /// <summary>Why loading or displaying failed.</summary>
    public string Error { get; init; } = "";
}
