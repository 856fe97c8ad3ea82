namespace Thistlebrew.Engine.Device;

/// <summary>The run's random numbers and ids, all drawn from the host's seed.</summary>
public static class Chance
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Shared.NextSingle();

    /// <summary>Draws for looks and sounds only, kept apart so that a new sparkle never changes how a seed plays.</summary>
    public static Random Cosmetic => field ??= new Random(~App.Host.Seed);

    private static Random Shared => field ??= new Random(App.Host.Seed);

    // The start time is mixed in so that a restart with the same seed does not repeat the ids already in the save.
    private static Random Ids => field ??= new Random(App.Host.Seed ^ App.Host.Time.GetUtcNow().UtcTicks.GetHashCode());

    public static float Range(float min, float max) => Shared.Between(min, max);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : Shared.Next(min, end);

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Random NewGenerator() => new(Shared.Next());

    /// <summary>A GUID in its 36-character form.</summary>
    public static string NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        Ids.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }
}
