using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Tweens;

/// <summary>How a tween repeats.</summary>
public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value after its delay, and ends quietly with its
/// target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Looks like the start, but lets a sequence know that even its very first calls are still to come.
    private const float BeforeStart = -float.Epsilon;

    private Action? _started, _updated, _loopEnded, _completed, _killed;
    private Curve? _curve;
    private float _overshoot = Easing.DefaultOvershoot;
    private float _delay;
    private double _elapsed;
    private int _loops = 1, _cycle;
    private bool _hasBegun, _isAtStart = true, _isAtEnd, _isUnscaled;

    private protected Tween(INode? target, float duration, Ease ease = default)
    {
        (Target, Duration, Ease) = (target, duration, ease);
        TweenPlayer.Add(this);
    }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal INode? Target { get; }
    internal bool IsInSequence { get; set; }
    internal float TotalDuration => _delay + Duration * Math.Max(1, _loops);

    /// <summary>While its length hangs on a distance not yet measured: the time since it was made at which that is.</summary>
    internal double? MeasuredAt => IsActive && Target is not { IsDestroyed: true } ? _delay + NextMeasurement : null;

    /// <summary>The same, counted from the end of the delay.</summary>
    private protected virtual double? NextMeasurement => IsSpeedBased && !_hasBegun ? 0 : null;

    private protected float Duration { get; set; }
    private protected Ease Ease { get; private set; }
    private protected LoopType LoopType { get; private set; }
    private protected bool IsSpeedBased { get; private set; }

    public Tween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot) => Chain((Ease, _overshoot) = (ease, overshoot));
    public Tween Eased(Curve curve) => Chain(_curve = curve);
    public Tween Delayed(float seconds) => Chain(_delay = seconds);

    /// <summary>Plays <paramref name="count"/> times in all: 0 counts as 1, and a negative count never ends.</summary>
    public Tween Looped(int count, LoopType type = LoopType.Restart) =>
        Chain((_loops, LoopType) = (count == 0 ? 1 : count, type));

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true) => Chain(_isUnscaled = unscaled);

    /// <summary>Reads the duration as units a second.</summary>
    public Tween BySpeed(bool speedBased = true) => Chain(IsSpeedBased = speedBased);

    public Tween WhenStarted(Action? action) => Chain(_started += action);
    public Tween WhenUpdated(Action? action) => Chain(_updated += action);
    public Tween WhenLoopEnds(Action? action) => Chain(_loopEnded += action);

    /// <summary>Runs an action on completion, after the last loop; not when killed.</summary>
    public Tween Then(Action? action) => Chain(_completed += action);

    /// <summary>Runs an action when it stops, completed or killed, unless its target was destroyed.</summary>
    public Tween Finally(Action? action) => Chain(_killed += action);

    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        Guard.Raise(_killed);
    }

    /// <summary>Jumps to the end and completes. An endless tween is just killed.</summary>
    public void Complete()
    {
        // Asked during its last update, it is about to complete anyway.
        if (_isAtEnd && !IsInSequence)
            return;
        if (IsActive && _loops > 0 && Target is not { IsDestroyed: true })
            Seek(double.PositiveInfinity);
        Kill();
    }

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
            IsActive = false;
        else
            Seek(_elapsed + (_isUnscaled ? Clock.RealDelta : Clock.Delta));
    }

    /// <summary>Shows the tween as it is at a time since it was made. A sequence may go back and forth.</summary>
    internal void Seek(double time)
    {
        _elapsed = time;
        if (time < _delay)
        {
            Rewind();
            return;
        }
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            Guard.Raise(_started);
        }
        MeasureUpTo(time - _delay);
        var cycles = Duration > 0 ? (time - _delay) / Duration : Math.Max(0, _loops);
        var isAtEnd = _loops > 0 && cycles >= _loops;
        if (!IsActive || (isAtEnd && _isAtEnd))
            return;
        (_isAtStart, _isAtEnd) = (false, isAtEnd);
        var cycle = isAtEnd ? _loops - 1 : (int)cycles;
        if (cycle > _cycle)
            EndCycle();
        if (!IsActive)
            return;
        _cycle = cycle;
        Show(isAtEnd ? 1 : (float)(cycles - cycle));
        Guard.Raise(_updated);
        if (isAtEnd && IsActive)
            Finish();
    }

    private protected virtual void Begin() { }

    /// <summary>Puts <see cref="Duration"/> right, as far as it can be known so many seconds in.</summary>
    private protected virtual void MeasureUpTo(double seconds) { }

    /// <summary>
    /// Shows an eased progress; <paramref name="laps"/> counts the whole runs that an incremental loop has added.
    /// </summary>
    private protected abstract void Apply(float progress, int laps);

    private void Show(float progress)
    {
        if (LoopType == LoopType.Yoyo && _cycle % 2 == 1)
            progress = 1 - progress;
        Apply(_curve?.Evaluate(progress) ?? Ease.Apply(progress, _overshoot), LoopType == LoopType.Incremental ? _cycle : 0);
    }

    private void Rewind()
    {
        if (_isAtStart)
            return;
        (_isAtStart, _isAtEnd, _cycle) = (true, false, 0);
        Apply(BeforeStart, 0);
    }

    private void EndCycle()
    {
        Show(1);
        Guard.Raise(_loopEnded);
        if (IsActive && LoopType != LoopType.Yoyo)
            Apply(BeforeStart, 0);
    }

    private void Finish()
    {
        IsActive = IsInSequence;
        Guard.Raise(_loopEnded);
        Guard.Raise(_completed);
        if (!IsInSequence)
            Guard.Raise(_killed);
    }

    private Tween Chain<T>(T _) => this;
}
