namespace Thistlebrew.Game.Services.Notifications;

/// <summary>Something to tell the player later.</summary>
public sealed record NotificationModel
{
    /// <summary>The caller's name for it, by which it can be cancelled.</summary>
    public required string Identifier { get; init; }
    public required string Title { get; init; }
    public required string Body { get; init; }

    /// <summary>By the device's local clock.</summary>
    public required DateTime FireTime { get; init; }
}
