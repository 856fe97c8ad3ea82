using Thistlebrew.Desktop.Device;
using Thistlebrew.Engine;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Events, a frame, a picture, a sleep. While the window is minimised it only waits.</summary>
internal sealed class MainLoop(GameWindow window, DesktopDevice device)
{
    private const int PausedWaitMilliseconds = 250;

    private readonly EventPump _events = new(window);
    private readonly Presenter _presenter = new(window);
    private readonly MemoryTidier _tidier = new();
    private readonly FramePacer _pacer = new();

    public void RunUntil(Func<bool> isToldToQuit)
    {
        while (!_events.WasClosed && !isToldToQuit())
        {
            if (App.IsPaused)
                Rest();
            else
                PlayFrame();
            device.Notifications.DeliverDue();
        }
        _presenter.Finish();
    }

    private void PlayFrame()
    {
        _events.HandleWaiting();
        if (App.IsPaused)
            return;
        App.Frame(_pacer.Lap());
        _presenter.Draw();
        _tidier.TidyIfDue();
        _pacer.SleepUntilDue(device.TargetFrameRate);
    }

    private void Rest()
    {
        _events.WaitForEvent(PausedWaitMilliseconds);
        _events.HandleWaiting();

        // The lap is thrown away, so that time spent paused is in no frame.
        _pacer.Lap();
    }
}
