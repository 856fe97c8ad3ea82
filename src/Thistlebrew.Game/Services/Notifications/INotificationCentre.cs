namespace Thistlebrew.Game.Services.Notifications;

/// <summary>Whether the game may post notifications.</summary>
public enum NotificationPermission { NotRequested, Allowed, Denied, DeniedForGood }

/// <summary>How insistent a channel's notifications are.</summary>
public enum ChannelImportance { Default = 3, High = 4 }

/// <summary>A kind of notification, as the platform lists it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, ChannelImportance Importance);

/// <summary>Shows the player notifications at a later time.</summary>
public interface INotificationCentre
{
    NotificationPermission Permission { get; }

    /// <summary>The text of the notification through which the game was opened, if it was.</summary>
    string? LaunchText { get; }

    Task<NotificationPermission> RequestPermission(string permissionName);

    /// <summary>Takes the player's own decision, for a platform that has no place to make it.</summary>
    void SetPermitted(bool permitted);
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the id by which the notification can be cancelled.</summary>
    int Schedule(string channelId, NotificationModel notification);
    void Cancel(int id);
}
