namespace Thistlebrew.Game.Lab.Hud;

/// <summary>The seconds in which the star bar drains, and the bar values, ascending, at which it loses a star.</summary>
public sealed record LevelStarThresholds(int TotalTime, float[] Thresholds)
{
    // So much of the bar is left when the last star goes, to give that star room to stand in.
    private const float Tail = 0.14f;

    /// <summary>From the seconds since the level's start at which the stars are lost, earliest first.</summary>
    public static LevelStarThresholds LosingStarsAt(IReadOnlyList<float> seconds, float startDelay)
    {
        var total = Math.Max(1, (int)MathF.Ceiling((seconds[^1] - startDelay) / (1 - Tail)));
        return new(total, [.. seconds.Reverse().Select(second => 1 - (second - startDelay) / total)]);
    }
}
