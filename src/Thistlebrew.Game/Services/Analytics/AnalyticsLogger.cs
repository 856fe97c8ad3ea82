/*
 * Fixes the names and parameter keys of analytics events in one static class, so callers pass only
 * values. The short LogEvent overloads lead to the one that takes a list, which sends through
 * PyrewellAnalyticsController once it is initialized; while that has no instance, the event is
 * dropped. Interstitial events take another path, straight to the ad events service, and ad
 * revenue goes both to LogEvent and to the social service.
 */
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Services.Analytics;

/// <summary>What one showing of an ad earned, in US dollars.</summary>
public sealed record AdImpression(string NetworkName, string AdUnitId, string AdFormat, double Revenue);

/// <summary>The one place where analytics events are built and sent.</summary>
public static class AnalyticsLogger
{
    // The game mediates its own ads.
    private const string AdPlatform = "Thistlebrew";
    /// <summary>
    /// Shared by both sends in LogAdRevenue, so the two services get the same event name.
    /// </summary>
    private const string AdImpressionEvent = "ad_impression";

    public static void LogEvent(string eventName, string parameterName, string value) =>
        LogEvent(eventName, [new(parameterName, value)]);

    /// <summary>
    /// Keeps the number a number instead of turning it into text on the way.
    /// </summary>
    public static void LogEvent(string eventName, string parameterName, int value) =>
        LogEvent(eventName, [new(parameterName, value)]);

    /// <summary>Sends an event, or holds it, in order, until the service is ready.</summary>
    public static void LogEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters) =>
        PyrewellAnalyticsController.Instance?.DoAfterInitialize(
            () => OutsideServices.Current.Analytics.Send(eventName, parameters));

    public static void LogRewardedAdSource(string source) => LogEvent("RewardedWatched", "RewardedSource", source);
    /// <summary>
    /// The answer lies in the event's name, so the parameter list is empty.
    /// </summary>
    public static void LogDoYouLikeResult(bool yes) => LogEvent(yes ? "rate_us_yes" : "rate_us_no", []);
    public static void LogOrderDelivered(int totalDeliveries) => LogEvent("OrderDelivered", "TotalDelivery", totalDeliveries);
    public static void LogTutorialStart(string tutorialId) => LogEvent("TutorialStart", "Id", tutorialId);
    public static void LogTutorialComplete(string tutorialId) => LogEvent("TutorialComplete", "Id", tutorialId);

    /// <summary>
    /// The count already includes the step just paid, because the caller raises it first: a payment
    /// that moves it from 2 to 3 sends Step 3.
    /// </summary>
    public static void LogStoryProgress(int chapter, int stage, int completedSteps) =>
        LogEvent("StoryProgression", [new("Chapter", chapter), new("Scene", stage), new("Step", completedSteps)]);

    public static void LogNotificationLaunch(string notificationId)
    {
        Log.Info($"<color=orange>Notification launch{notificationId}</color>");
        LogEvent("NotificationLaunch", "Identifier", notificationId);
    }

    public static void LogOffer(string offerType, string result)
    {
        Log.Info($"<color=orange>Offer: {offerType}, Result: {result}</color>");
        // The offer's type is the parameter's key, not its value: type "Starter" with result
        // "Bought" sends Starter = Bought. A new type therefore adds a new key to the event.
        LogEvent("Offer", offerType, result);
    }

    public static void LogAdRevenue(AdImpression impression)
    {
        // Built once for both sends, so they carry the same event_id. Revenue is passed on
        // unconverted and must already be in dollars to match the fixed currency.
        AnalyticsParameter[] parameters =
        [
            new("event_id", Chance.NewId()),
            new("ad_platform", AdPlatform),
            new("ad_source", impression.NetworkName),
            new("ad_unit_name", impression.AdUnitId),
            new("ad_format", impression.AdFormat),
            new("value", impression.Revenue),
            new("currency", "USD"),
        ];
        LogEvent(AdImpressionEvent, parameters);
        // Sent at once, while the LogEvent call above may still be waiting for its service; the
        // two can arrive at different times.
        OutsideServices.Current.Social.Send(AdImpressionEvent, parameters);
    }

    public static void LogInterstitialLoaded(string? networkName, string adUnitId) =>
        LogInterstitial(AdEventAction.Loaded, networkName, adUnitId);

    public static void LogInterstitialDisplayed(string? networkName, string adUnitId) =>
        LogInterstitial(AdEventAction.Shown, networkName, adUnitId);

    public static void LogInterstitialDisplayFailed(string? networkName, string adUnitId) =>
        LogInterstitial(AdEventAction.FailedToShow, networkName, adUnitId);

    public static void LogInterstitialClicked(string? networkName, string adUnitId) =>
        LogInterstitial(AdEventAction.Clicked, networkName, adUnitId);

    /// <summary>
    /// A null or empty network name is sent as "unknown", which happens when the caller has no name
    /// to give. This does not pass through LogEvent, so it neither waits for Pyrewell nor depends
    /// on its controller.
    /// </summary>
    private static void LogInterstitial(AdEventAction action, string? networkName, string adUnitId) =>
        OutsideServices.Current.AdEvents.Send(
            action, "interstitial", networkName is null or "" ? "unknown" : networkName, adUnitId);
}
