namespace Thistlebrew.Game.Core.Timing;

/// <summary>Spaces out retries: the wait doubles with each failure in a row, up to 64 seconds.</summary>
public sealed class BackOff(int failures = 0)
{
    private const int MostDoublings = 6;

    public int Failures { get; private set; } = failures;

    public static float SecondsAfter(int failures) => 1 << Math.Clamp(failures, 0, MostDoublings);

    /// <summary>Counts a failure and answers how many seconds to wait.</summary>
    public float Fail() => SecondsAfter(++Failures);

    public void Reset() => Failures = 0;
}
