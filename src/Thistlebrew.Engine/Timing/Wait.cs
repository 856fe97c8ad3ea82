namespace Thistlebrew.Engine.Timing;

/// <summary>The point of the frame at which a routine goes on.</summary>
internal enum RoutinePhase { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields to say when it goes on. A value, so waiting allocates nothing.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly bool _realTime;
    private readonly Func<bool>? _condition;

    private Wait(RoutinePhase phase, double until = 0, bool realTime = false, Func<bool>? condition = null) =>
        (Phase, _until, _realTime, _condition) = (phase, until, realTime, condition);

    public static Wait NextFrame => new(RoutinePhase.Frame);
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);
    public static Wait PhysicsStep => new(RoutinePhase.PhysicsStep);

    internal RoutinePhase Phase { get; }
    internal bool IsOver => Clock.Now(_realTime) >= _until && (_condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, Clock.Time + seconds);
    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, Clock.RealTime + seconds, realTime: true);

    /// <summary>Tests a condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);
    /// <summary>Starts something now, and waits until it has called back.</summary>
    public static Wait ForCallback(Action<Action> start)
    {
        var hasCalledBack = false;
        start(() => hasCalledBack = true);
        return Until(() => hasCalledBack);
    }

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
