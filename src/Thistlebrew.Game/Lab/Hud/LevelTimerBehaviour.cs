/*
 * Counts an attempt's seconds into a label and logs the total once the level is decided. Enabling
 * resets the count and starts it at once, HandleFrame adds to it, and a win or loss halts it
 * through OnLevelDecided.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Game.Lab.Speed;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>Counts the real seconds of an attempt.</summary>
public sealed class LevelTimerBehaviour : Behaviour
{
    private float _timer;
    private int _shown;
    private bool _timerStarted;

    public required Label Text { get; init; }

    protected override void HandleEnabled()
    {
        this.OnLevelDecided(OnGameComplete);
        (_timer, _shown, Text.Text, _timerStarted) = (0, 0, "0", true);
    }

    protected override void HandleFrame()
    {
        if (!_timerStarted)
        {
            _timerStarted = Pointer.WentDownThisFrame;
            return;
        }
        _timer += Clock.RealDelta;
        // Rounding up makes 0.2 seconds show as 1. The label is written only when the whole number
        // changes.
        var seconds = (int)MathF.Ceiling(_timer);
        if (seconds != _shown)
            (_shown, Text.Text) = (seconds, $"{seconds}");
    }

    private void OnGameComplete()
    {
        _timerStarted = false;
        // The log line needs values from both controllers. If either is absent the count has still
        // been halted, but nothing is logged.
        if (TimeScaleController.Existing is not { TimeScale: var scale }
            || VacuumController.Existing is not { VacuumsEnabled: var on })
            return;
        Log.Info($"<color=green>Level Duration: {_timer}, TimeScale: {scale}/*, VacumEnabled: {on}*/</color>");
    }
}
