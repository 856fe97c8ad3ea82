using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Tweens;

/// <summary>Tweens on one timeline, played as one. Set a tween up before adding it.</summary>
public sealed class TweenSequence(INode? target) : Tween(target, 0, Ease.Linear)
{
    // Rounding must not leave the last tween a hair short of its end.
    private const double EndSlack = 1e-4;

    private readonly List<Part> _parts = [];
    private double _shownTime = -1;
    private bool _hasPartsBySpeed;

    private enum Cue { AtFixedTime, AfterAll, WithPrevious }

    private protected override double? NextMeasurement =>
        _hasPartsBySpeed ? _parts.Min(static part => part.Start + part.Tween.MeasuredAt) : null;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Add(Tween tween) => Append(new(tween, Cue.AfterAll));

    /// <summary>Plays a tween together with the last one added.</summary>
    public TweenSequence Alongside(Tween tween) => Append(new(tween, Cue.WithPrevious));

    public TweenSequence AddAt(float seconds, Tween tween) => Append(new(tween, Cue.AtFixedTime, seconds));

    public TweenSequence Pause(float seconds) => Add(Tweening.Timer(Target, seconds));

    public TweenSequence Call(Action action) => Add(Tweening.Timer(Target, 0).Then(action));

    // A part that goes by speed knows its length only once the parts before it have played, so the timeline stops there first.
    private protected override void MeasureUpTo(double seconds)
    {
        while (IsActive && NextMeasurement is { } time && time > _shownTime && time + 2 * EndSlack <= seconds)
            ShowAt(time + EndSlack);
    }

    private protected override void Apply(float progress, int laps) =>
        ShowAt(progress < 0 ? -1 : progress * (double)Duration + (progress >= 1 ? EndSlack : 0));

    private TweenSequence Append(Part part)
    {
        part.Tween.IsInSequence = true;
        Finally(part.Tween.Kill);
        _hasPartsBySpeed |= part.Tween.MeasuredAt is not null;
        _parts.Add(part);
        Schedule(_parts.Count - 1);
        return this;
    }

    private void Schedule(int index)
    {
        var part = _parts[index];
        var start = part.Cue switch
        {
            Cue.AfterAll => Duration,
            Cue.WithPrevious when index > 0 => _parts[index - 1].Start,
            _ => part.Start,
        };
        _parts[index] = part with { Start = start };
        Duration = Math.Max(Duration, start + part.Tween.TotalDuration);
    }

    private void ShowAt(double time)
    {
        var backwards = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            var (tween, _, start) = _parts[backwards ? _parts.Count - 1 - i : i];
            if (tween.Target is not { IsDestroyed: true })
                tween.Seek(time - start);
        }

        if (_hasPartsBySpeed)
            Reschedule();
    }

    private void Reschedule()
    {
        Duration = 0;
        for (var i = 0; i < _parts.Count; i++)
            Schedule(i);
    }

    private readonly record struct Part(Tween Tween, Cue Cue, float Start = 0);
}
