using Thistlebrew.Game.Services.Notifications;

namespace Thistlebrew.Game.Services.Settings;

/// <summary>Shows whether notifications are permitted. On a desktop it is also the only place to change that.</summary>
public sealed class NotificationToggleButtonBehaviour : SettingsToggleBehaviour
{
    protected override bool IsOn => NotificationController.Required.NotificationEnabled;

    protected override void Switch(bool isOn) => NotificationController.Required.SetPermitted(isOn);
}
