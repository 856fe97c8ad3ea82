/*
 * Holds the set of services that the rest of the game reaches through Current. Choose builds the
 * defaults and lets the options swap them; if Current is read before that, it builds defaults
 * without a remote configuration. The services keep state of their own, such as fetched values and
 * registered channels, so calling Choose after they are in use would leave that state behind in
 * the old set.
 */
using Thistlebrew.Game.Ads.House;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Offers.RateUs;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration.Remote;
using Thistlebrew.Game.Services.Marketing;
using Thistlebrew.Game.Services.Notifications;

namespace Thistlebrew.Game.Services;

/// <summary>Every service that could live outside the game. Each has a default that works without leaving the machine.</summary>
public sealed record OutsideServices
{
    /// <summary>The services of this run.</summary>
    public static OutsideServices Current { get => field ??= Defaults(null); private set; }

    public required IRemoteConfigService RemoteConfig { get; init; }
    public required ICloudServices Cloud { get; init; }
    public required ISignInService SignIn { get; init; }
    public required ICloudFunctions CloudFunctions { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IAdMediation Ads { get; init; }
    public required IReviewService Reviews { get; init; }
    public required IAdEventService AdEvents { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required ISocialService Social { get; init; }
    public required INotificationCentre Notifications { get; init; }

    /// <summary>Picks the run's services. Call it before the persistent roots come alive.</summary>
    public static void Choose(GameOptions options)
    {
        var defaults = Defaults(options.RemoteConfig);
        // The replacement function receives the complete defaults, so it can change one service
        // using a with expression and keep the rest. Returning null keeps them all.
        Current = options.ReplaceServices?.Invoke(defaults) ?? defaults;
    }

    /// <summary>
    /// The members are required, so a new service does not compile until it gets a default here.
    /// </summary>
    private static OutsideServices Defaults(string? remoteConfig)
    {
        // When no server results, the text is taken as a file path. With null there is neither,
        // and LocalConfigSource answers "{}": the fetch succeeds but brings no values.
        var server = remoteConfig is null ? null : WebServer.TryCreate(remoteConfig);
        // Shared by analytics, ad events, attribution and social, so their records go to one
        // journal.
        var journal = new EventJournal();
        return new()
        {
            RemoteConfig = new JsonRemoteConfig(server ?? (IConfigSource)new LocalConfigSource(remoteConfig)),
            Cloud = new LocalCloudServices(),
            SignIn = new LocalSignIn(),
            CloudFunctions = new TimeFunctions(server),
            Analytics = new JournalAnalytics(journal),
            Ads = new HouseAdNetwork(),
            Reviews = new WebReviews(),
            AdEvents = new JournalAdEvents(journal),
            Attribution = new JournalAttribution(journal),
            Social = new JournalSocial(journal),
            Notifications = new DeviceNotifications(),
        };
    }
}
