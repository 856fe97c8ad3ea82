/*
 * Answers the game's calls on the machine by passing them to SDL, .NET, the window or the
 * gamepads. Whether the network matters is settled once, when the device is made, while IsOnline
 * asks for the rest afresh each time. Scheduled notifications only wait in Notifications; the main
 * loop delivers them, and it also reads TargetFrameRate to pace its frames.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Thistlebrew.Desktop.Launching;
using Thistlebrew.Desktop.Windowing;
using Thistlebrew.Engine.Device;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Device;

/// <summary>The computer that the window is on.</summary>
internal sealed class DesktopDevice(GameWindow window, LaunchOptions options) : IDevice
{
    private readonly Gamepads _gamepads = new();

    // Every other service answers from this machine, so only a far host makes the network matter.
    private readonly bool _needsNetwork = Uri.TryCreate(options.Game.RemoteConfig, UriKind.Absolute, out var source)
        && source is { Scheme: "http" or "https", IsLoopback: false };

    public Notifications Notifications { get; } = new(window);

    public bool IsOnline => !options.Offline && (!_needsNetwork || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>
    /// The English name is cut before its region, so "English (United Kingdom)" gives "English".
    /// The invariant culture has an empty name and counts as English.
    /// </summary>
    public string Language =>
        CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.EnglishName.Split(" (")[0] : "English";

    public string Platform => SDL_GetPlatform() ?? "Desktop";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    /// <summary>
    /// Zero until it is set; the frame pacer takes zero or less as 60.
    /// </summary>
    public int TargetFrameRate { get; set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool WaitsForVerticalSync
    {
        get;
        // Remembers what was asked for, which may differ from what the surface could grant.
        set => window.Surface.WaitForVerticalSync(field = value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void OpenUrl(Uri url)
    {
        // Null and relative addresses fail here too, before Scheme is read, which throws on a
        // relative Uri.
        if (url is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
            Log.Warning("A link was not opened: only http, https and mailto links are");
        else if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"A link could not be opened: {SDL_GetError()}");
    }

    public void Rumble(float strength, float seconds) => _gamepads.Rumble(strength, seconds);

    public void ScheduleNotification(int id, string title, string body, DateTime dueUtc) =>
        Notifications.Add(new(id, title, body, dueUtc));

    public void CancelNotification(int id) => Notifications.Cancel(id);
}
