/*
 * Passes notifications to the device, provided that permission is stored and the channel was
 * registered first. Schedule hands out ids and remembers those that reached the device, and Cancel
 * acts only on remembered ones. Withdrawing permission cancels them all.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Services.Notifications;

/// <summary>The default: the device's notifications. A desktop keeps no permission, so the settings store does.</summary>
internal sealed class DeviceNotifications : INotificationCentre
{
    private const string PermittedKey = "NotificationsPermitted";

    private readonly HashSet<string> _channels = [];
    private readonly HashSet<int> _scheduled = [];
    private int _lastId;

    /// <summary>
    /// A store without the key counts as permitted, so notifications are on until the player turns
    /// them off.
    /// </summary>
    public NotificationPermission Permission =>
        SettingsStore.GetInt(PermittedKey, 1) == 1 ? NotificationPermission.Allowed : NotificationPermission.DeniedForGood;

    // Nothing is shown once the game is closed, so nothing can open it.
    public string? LaunchText => null;

    public Task<NotificationPermission> RequestPermission(string permissionName) => Task.FromResult(Permission);
    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void SetPermitted(bool permitted)
    {
        SettingsStore.SetInt(PermittedKey, permitted ? 1 : 0);
        // Cancel removes from _scheduled, so the loop runs over a copy.
        if (!permitted)
            _scheduled.ToList().ForEach(Cancel);
    }

    public int Schedule(string channelId, NotificationModel notification)
    {
        // An id is returned even when nothing gets scheduled; cancelling it later does nothing.
        var id = ++_lastId;
        if (Permission != NotificationPermission.Allowed || !_channels.Contains(channelId))
            return id;
        _scheduled.Add(id);
        // Adds the remaining wait to UTC: due 18:00, local time 15:00 and UTC 13:00 give 16:00
        // UTC.
        var dueUtc = Clock.UtcNow + (notification.FireTime - Clock.LocalNow);
        App.Device.ScheduleNotification(id, notification.Title, notification.Body, dueUtc);
        return id;
    }

    public void Cancel(int id)
    {
        if (_scheduled.Remove(id))
            App.Device.CancelNotification(id);
    }
}
