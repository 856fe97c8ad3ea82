using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Scenes.Boot;

namespace Thistlebrew.Workbench.Driving;

/// <summary>Runs the real game without a window, as fast as the CPU allows. An unexpected logged error throws.</summary>
public sealed class GameDriver : IDisposable
{
    // Long enough for the loading bar of a start that no slow service holds up.
    private const float QuickStartSeconds = 0.25f;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public int Seed { get; init; } = 1;
    public bool Debug { get; init; }
    public GameOptions Options { get; set; } = new();
    public IDisk Disk { get; init; } = new MemoryDisk();
    public FakeDevice Device { get; } = new();
    public FakeTime Time { get; init; } = new();
    public RecordedLog Log { get; } = new();
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>What starts on the host: the whole game, unless a test wants less.</summary>
    public Action<Host, GameOptions> Boot { get; init; } = Startup.Begin;

    public GameDriver Start()
    {
        var host = new Host
        {
            Device = Device,
            Audio = Device,
            Disk = Disk,
            Worker = new InlineWorker(),
            Log = Log,
            Time = Time,
            Seed = Seed,
            Debug = Debug,
        };

        // A start that threw has left its run behind, with nobody to dispose of it.
        if (App.IsRunning)
            App.Kill();
        Boot(host, Options);
        Step();
        TryWaitUntil(() => ProgressBar.Existing is not { ProgressBarParent.Active: true }, QuickStartSeconds);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Now += TimeSpan.FromSeconds(FrameSeconds);
            App.Frame(FrameSeconds);
            ThrowOnFault();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays frames until a condition holds; false if it still does not after <paramref name="seconds"/>.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; waited < seconds && !condition(); waited += FrameSeconds)
            Step();
        return condition();
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new GameFault($"After {seconds} s it is still not true that {description}");
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Pause(TimeSpan away)
    {
        App.SetPaused(true);
        Time.Now += away;
        App.SetPaused(false);
        Step();
    }

    public void Quit()
    {
        App.Quit();
        ThrowOnFault();
    }

    public void Restart(TimeSpan away = default)
    {
        Quit();
        Time.Now += away;
        Start();
    }

    public void KillAndRestart(TimeSpan away = default)
    {
        App.Kill();
        Time.Now += away;
        Start();
    }

    public void Dispose()
    {
        if (App.IsRunning)
            Quit();
    }

    private void ThrowOnFault()
    {
        if (Log.Faults.Count == 0)
            return;
        var report = string.Join(Environment.NewLine, Log.Faults);
        Log.Faults.Clear();
        throw new GameFault(report);
    }
}

/// <summary>The game did something wrong, or did not let the player do something that should work.</summary>
public sealed class GameFault(string message) : Exception(message);
