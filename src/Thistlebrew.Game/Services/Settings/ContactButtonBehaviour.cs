using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Services.Shell;

namespace Thistlebrew.Game.Services.Settings;

/// <summary>Opens an e-mail to the makers with the facts of this installation filled in.</summary>
public sealed class ContactButtonBehaviour : Behaviour
{
    public required Button Button { get; init; }
    public required string RecipientEmail { get; init; }
    public required string Subject { get; init; }

    /// <summary>May hold the placeholders &amp;DeviceId, &amp;Platform, &amp;AppVersion and &amp;OSVersion.</summary>
    public required string Body { get; init; }

    protected override void HandleEnabled() => Button.BindWhileEnabled(this, OpenMail);

    private void OpenMail()
    {
        var body = Body
            .Replace("&DeviceId", Installation.DeviceId)
            .Replace("&Platform", App.Device.Platform)
            .Replace("&AppVersion", Installation.AppVersion)
            .Replace("&OSVersion", App.Device.OperatingSystem);
        App.Device.OpenUrl(new($"mailto:{RecipientEmail}?subject={Subject}&body={Uri.EscapeDataString(body)}"));
    }
}
