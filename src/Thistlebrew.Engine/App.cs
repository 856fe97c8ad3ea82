using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Engine;

/// <summary>One run of the application: started on a host, stepped frame by frame, then quit or killed.</summary>
public static class App
{
    private static Host? _host;

    public static event Action? Quitting;
    public static event Action<bool>? PauseChanged;
    public static event Action<bool>? FocusChanged;

    public static Host Host => _host ?? throw new InvalidOperationException("The application is not running.");
    public static IDevice Device => Host.Device;
    public static bool IsRunning => _host is not null;
    public static bool IsPaused { get; private set; }
    public static bool IsQuitting { get; private set; }

    public static void Start(Host host)
    {
        if (IsRunning)
            throw new InvalidOperationException("The application is already running.");
        _host = host;
        MainThread.Install();
        Commits.Load();
    }

    /// <summary>Plays one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public static void Frame(float seconds)
    {
        if (IsPaused)
            return;
        Clock.Advance(seconds);
        Phases.RunStarts();
        while (Clock.TakePhysicsStep())
        {
            Phases.RunPhysicsStep();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }
        Phases.RunFrame();
        Routines.Resume(RoutinePhase.Frame);
        MainThread.RunDue();
        TweenPlayer.Advance();
        Layout.ArrangeAll();
        Phases.RunLateFrame();
        Routines.Resume(RoutinePhase.EndOfFrame);
        SceneTree.FlushDestroyed();
        SceneLoader.Advance();
        Layout.ArrangeAll();
        Mixer.Update();
        Pointer.EndFrame();
        Keyboard.EndFrame();
        Commits.CommitIfDue();
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Pointer.Cancel();
        Guard.Raise(PauseChanged, paused);
        Mixer.Update();
        Commits.CommitNow();
    }

    public static void SetFocused(bool focused)
    {
        Guard.Raise(FocusChanged, focused);
        Commits.CommitNow();
    }

    /// <summary>Ends the run in order: the quit event, the scenes, then the last commit.</summary>
    public static void Quit()
    {
        Pointer.Cancel();
        IsQuitting = true;
        Guard.Raise(Quitting);
        SceneTree.DestroyAll();
        Commits.CommitNow();
        Kill();
    }

    /// <summary>Ends the run as a crash would: nobody is told and nothing more is saved.</summary>
    public static void Kill()
    {
        Host.Worker.Drain();
        Mixer.StopAll();
        MainThread.Uninstall();
        RunState.Reset();
    }
}
