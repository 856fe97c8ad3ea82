/*
 * Starts the machine's services, hands them to the engine as a Host and runs the main loop until
 * the window is closed or a signal arrives. Play claims the data folder before it opens the
 * window, so a second copy fails without showing one. Begin then starts the engine and checks the
 * scene name. What is declared with using is released in reverse, so the log is closed before the
 * folder's lock is let go.
 */
using Thistlebrew.Desktop.Device;
using Thistlebrew.Desktop.Windowing;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Desktop.Launching;

/// <summary>Builds a host out of the real machine and plays the game on it until it is closed.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);

        // The first SVG costs a quarter of a second. The icon pays that while the window opens.
        var icon = Task.Run(() => Rasteriser.Rasterise(Picture.At("title/window-icon"), 0.5f));
        RasterCache.Shared.WorksInBackground = true;

        using var window = new GameWindow(options.WindowSize);
        using var log = new FileLog(folder.FullPath, options.Debug);
        // Null when there is no sound device; the launch goes on, with a null Audio.
        using var speaker = Speaker.TryOpen();
        var device = new DesktopDevice(window, options);
        Begin(options.Game, new Host
        {
            Device = device,
            Audio = speaker?.Desk,
            Disk = new FolderDisk(folder.FullPath),
            Worker = new BackgroundWorker(),
            Log = log,
            Time = TimeProvider.System,
            Seed = options.Seed,
            Debug = options.Debug,
        });
        Log.Info($"Seed {options.Seed}, sound {(speaker is null ? "off" : "on")}, drawing with {window.Surface.Name} {window.Surface.Reason}");
        // Not awaited, so the first frames need not wait for the icon.
        window.ShowIcon(icon).Forget();
        speaker?.Desk.Prepare(Sounds.Click);
        new MainLoop(window, device).RunUntil(() => signals.HasArrived);
        // Runs while the window, the speaker and the log are still open, since they are released
        // only when Play returns.
        App.Quit();
        log.Write(LogLevel.Info, "Quit");
    }

    private static void Begin(GameOptions options, Host host)
    {
        try
        {
            Startup.Begin(host, options);
        }
        catch (ContentException failure)
        {
            throw new LaunchFailure(failure.Message);
        }
        // Without --scene there is nothing to check; an unknown name ends the launch before the
        // first frame.
        if (options.Scene is { } scene && !SceneLoader.Names.Contains(scene))
            throw new LaunchFailure($"There is no scene named '{scene}'. Try {string.Join(", ", SceneLoader.Names.Take(3))}.");
    }
}
