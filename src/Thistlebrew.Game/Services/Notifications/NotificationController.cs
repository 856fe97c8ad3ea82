/*
 * Lets the game schedule and cancel notifications by its own identifiers, while the notification
 * centre deals in numeric ids. Permission is handled along the way: HandleCreated registers the
 * channel if permission exists, and otherwise may ask for it. Answers from a request or from
 * SetPermitted go through TakeAnswer, which registers the channel once allowed. With
 * DeviceNotifications, that registration must precede scheduling, or nothing is shown.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Services.Notifications;

/// <summary>Schedules and cancels local notifications by name.</summary>
public sealed class NotificationController : SingletonBehaviour<NotificationController>
{
    private const string ChannelId = "Default";
    private const string PostPermission = "android.permission.POST_NOTIFICATIONS";

    /// <summary>
    /// Holds one id per identifier, the latest. Scheduling "a" as 1 and then as 2 leaves only 2
    /// within reach of CancelNotification.
    /// </summary>
    private readonly Dictionary<string, int> _notificationIds = [];

    public bool RequestAuthorizationOnAwake { get; init; }
    public bool NotificationEnabled => Centre.Permission == NotificationPermission.Allowed;

    private static INotificationCentre Centre => OutsideServices.Current.Notifications;

    public void RequestAuthorization()
    {
        if (!NotificationEnabled)
            AskForPermission().Forget();
    }

    /// <summary>Gives or withdraws the permission, on the player's word.</summary>
    public void SetPermitted(bool permitted)
    {
        Centre.SetPermitted(permitted);
        // Reads the permission back from the centre, whose state decides, instead of relying on
        // the argument.
        TakeAnswer(Centre.Permission);
    }

    /// <summary>An earlier notification of the same identifier stays scheduled: cancel it first.</summary>
    public void ScheduleNotification(NotificationModel data)
    {
        _notificationIds[data.Identifier] = Centre.Schedule(ChannelId, data);
        Log.Info($"<color=cyan>Notification scheduled: {data.Identifier}</color>");
    }

    /// <summary>
    /// An unknown identifier is ignored. The entry remains after cancelling, so a repeated call
    /// passes the same id again, which DeviceNotifications ignores.
    /// </summary>
    public void CancelNotification(string identifier)
    {
        if (_notificationIds.TryGetValue(identifier, out var id))
            Centre.Cancel(id);
    }

    protected override void HandleCreated()
    {
        Log.Info($"<color=cyan>Notification permission state: {Centre.Permission}</color>");
        if (NotificationEnabled)
        {
            Log.Info("<color=cyan>Notification channel created Awake</color>");
            RegisterChannel(ChannelImportance.High);
        }
        else
        {
            Log.Info("<color=cyan>Notification denied or not initialized</color>");
            if (RequestAuthorizationOnAwake)
                RequestAuthorization();
        }
        // Permission is read afresh, since a request made just above may already have been
        // answered. DeviceNotifications has no launch text, so it leads to no report here.
        if (NotificationEnabled && Centre.LaunchText is { } text)
            AnalyticsLogger.LogNotificationLaunch(text);
    }

    private static async Task AskForPermission() => TakeAnswer(await Centre.RequestPermission(PostPermission));

    /// <summary>
    /// NotRequested and Denied share the last message; only Allowed registers the channel.
    /// </summary>
    private static void TakeAnswer(NotificationPermission answer)
    {
        if (answer == NotificationPermission.Allowed)
            RegisterChannel(ChannelImportance.Default);
        var report = answer switch
        {
            NotificationPermission.Allowed => "Notification permission granted, permissionName:",
            NotificationPermission.DeniedForGood => "Notification permission denied and dont ask again, permissionName:",
            _ => "Notification permission denied, permissionName:",
        };
        Log.Info($"<color=cyan>{report}{PostPermission}</color>");
    }

    private static void RegisterChannel(ChannelImportance importance) =>
        Centre.RegisterChannel(new(ChannelId, "Default Channel", "Generic notifications", importance));
}
