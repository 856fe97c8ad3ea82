/*
 * Sets the device up when created, then relays the engine's quit, pause and focus events through
 * static events of its own. Listeners can therefore subscribe without an instance, but they hear
 * something only between HandleCreated and HandleDestroyed.
 */
using Thistlebrew.Engine;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Services.Shell;

/// <summary>The app shell: fixes the frame rate and passes the application's life on as static events.</summary>
public sealed class GameController : SingletonBehaviour<GameController>
{
    private const int FramesPerSecond = 60;

    public static event Action? ApplicationQuit;
    public static event Action<bool>? ApplicationPause;
    public static event Action<bool>? ApplicationFocus;

    protected override void HandleCreated()
    {
        App.Device.TargetFrameRate = FramesPerSecond;
        App.Device.WaitsForVerticalSync = false;
        App.Device.KeepsScreenAwake = true;
        App.Quitting += OnQuitting;
        App.PauseChanged += OnPauseChanged;
        App.FocusChanged += OnFocusChanged;
    }

    /// <summary>
    /// Each handler added in HandleCreated must come off here: the handlers are static, so one left
    /// behind would raise its event twice once another controller is created.
    /// </summary>
    protected override void HandleDestroyed()
    {
        App.Quitting -= OnQuitting;
        App.PauseChanged -= OnPauseChanged;
        App.FocusChanged -= OnFocusChanged;
    }

    private static void OnQuitting() => Guard.Raise(ApplicationQuit);
    private static void OnPauseChanged(bool paused) => Guard.Raise(ApplicationPause, paused);
    private static void OnFocusChanged(bool focused) => Guard.Raise(ApplicationFocus, focused);
}
