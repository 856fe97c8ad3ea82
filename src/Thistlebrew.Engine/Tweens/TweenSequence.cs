using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Tweens;

/// <summary>Tweens on one timeline, played as one. Set a tween up before adding it.</summary>
public sealed class TweenSequence(INode? target) : Tween(target, 0, Ease.Linear)
{
    // Rounding must not leave the last tween a hair short of its end.
    private const double EndSlack = 1e-4;

    private readonly List<(float Start, Tween Tween)> _parts = [];
    private double _shownTime;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Add(Tween tween) => AddAt(Duration, tween);

    /// <summary>Plays a tween together with the last one added.</summary>
    public TweenSequence Alongside(Tween tween) => AddAt(_parts.Count > 0 ? _parts[^1].Start : 0, tween);

    public TweenSequence AddAt(float seconds, Tween tween)
    {
        tween.IsInSequence = true;
        Finally(tween.Kill);
        _parts.Add((seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public TweenSequence Pause(float seconds) => Add(Tweening.Timer(Target, seconds));
    public TweenSequence Call(Action action) => Add(Tweening.Timer(Target, 0).Then(action));

    private protected override void Apply(float progress, int laps)
    {
        var time = progress < 0 ? -1 : progress * (double)Duration + (progress >= 1 ? EndSlack : 0);
        var backwards = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            var (start, tween) = _parts[backwards ? _parts.Count - 1 - i : i];
            if (tween.Target is not { IsDestroyed: true })
                tween.Seek(time - start);
        }
    }
}
