namespace Thistlebrew.Engine.Timing;

/// <summary>Game time, real time and the device's date. Time spent paused is in no frame's duration.</summary>
public static class Clock
{
    /// <summary>Game seconds in one physics step.</summary>
    public const float FixedStep = 0.02f;

    // After a stall the game slows down rather than leaping ahead.
    private const float LongestGameFrame = 0.25f;

    private static float? _scale;
    private static double _unsteppedTime;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale
    {
        get => _scale ?? 1;
        set => _scale = Math.Max(0, value);
    }

    /// <summary>Game time stands still while anything holds it, whatever its scale.</summary>
    public static int Holds { get; set; }

    public static double Time { get; private set; }
    public static double RealTime { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => (float)(_unsteppedTime / FixedStep);

    public static DateTime UtcNow => App.Host.Time.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => App.Host.Time.GetLocalNow().DateTime;

    /// <summary>A wait to await. It ends on the main thread, in a later frame at the earliest.</summary>
    public static Task Delay(float seconds, bool realTime = true)
    {
        var done = new TaskCompletionSource();
        MainThread.Schedule(seconds, realTime, done.SetResult);
        return done.Task;
    }

    public static Task NextFrame() => Delay(0);

    internal static double Now(bool realTime) => realTime ? RealTime : Time;

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = Holds > 0 ? 0 : Math.Min(realSeconds, LongestGameFrame) * Scale;
        RealTime += RealDelta;
        Time += Delta;
        _unsteppedTime += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (_unsteppedTime < FixedStep)
            return false;
        _unsteppedTime -= FixedStep;
        return true;
    }
}
