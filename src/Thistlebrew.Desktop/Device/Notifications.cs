using System.ComponentModel;
using System.Diagnostics;
using Thistlebrew.Desktop.Windowing;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Desktop.Device;

/// <summary>Something to tell the player at a given time.</summary>
internal sealed record Notification(int Id, string Title, string Body, DateTime DueUtc);

/// <summary>Flashes the window and tells the desktop when a notification falls due with the game in the background.</summary>
internal sealed class Notifications(GameWindow window)
{
    private readonly List<Notification> _waiting = [];

    public void Add(Notification notification)
    {
        Cancel(notification.Id);
        _waiting.Add(notification);
    }

    public void Cancel(int id) => _waiting.RemoveAll(waiting => waiting.Id == id);

    public void DeliverDue()
    {
        while (_waiting.Find(static waiting => waiting.DueUtc <= DateTime.UtcNow) is { } due)
        {
            _waiting.Remove(due);
            if (window.HasFocus && !App.IsPaused)
                continue;
            window.Flash();
            ShowOnDesktop(due);
        }
    }

    private static void ShowOnDesktop(Notification notification)
    {
        try
        {
            if (NotifierFor(notification.Title, notification.Body) is { } notifier)
                Process.Start(notifier)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info("This desktop shows no notifications");
        }
    }

    // The texts travel as arguments of their own, so nothing in them is ever read as a command or an option.
    private static ProcessStartInfo? NotifierFor(string title, string body)
    {
        const string AppleScript = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
        if (OperatingSystem.IsMacOS())
            return new("/usr/bin/osascript", ["-e", AppleScript, "--", title, body]);
        return OperatingSystem.IsLinux() ? new("notify-send", ["--app-name=Thistlebrew", "--", title, body]) : null;
    }
}
