/*
 * Makes random draws from a float, taken either as the reach of a range or as a probability.
 */
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Core.Utilities;

/// <summary>Random draws around a number.</summary>
public static class FloatExtensions
{
    public static float RandomInRange(this float value) => Chance.Range(-value, value);
    public static float Rand(this float value) => Chance.Range(0, value);

    /// <summary>True with this probability.</summary>
    public static bool Dice(this float value) => Chance.Value < value;
    /// <summary>
    /// NextDouble stays below 1, so a value of 1 passes every time.
    /// </summary>
    public static bool Dice(this float value, Random rand) => rand.NextDouble() <= value;
}
