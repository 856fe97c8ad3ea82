using System.Diagnostics.CodeAnalysis;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Effects;

namespace Thistlebrew.Game.Lab.Mixing;

/// <summary>The colours of a finished potion.</summary>
public readonly record struct MixResult(Color Liquid, Color Bubbles);

/// <summary>A recipe with colours chosen by hand.</summary>
public sealed record ColorMixDefinition(BallType[] BallTypes, Color LiquidColor, Color BubbleColor);

/// <summary>Says what colour ingredients make: a known recipe's own, or else their mean with paler, brighter bubbles.</summary>
public sealed record ColorMixResultContainer(ColorMixDefinition[] MixDefinitions)
{
    public float SaturationMultiplier { get; init; } = 0.75f;
    public float ValueMultiplier { get; init; } = 1.1f;

    public bool TryGetDefinedMixResult(IReadOnlyList<BallType> ballTypes, [NotNullWhen(true)] out ColorMixDefinition? definition)
    {
        definition = Array.Find(
            MixDefinitions, mix => mix.BallTypes.Length == ballTypes.Count && ballTypes.All(mix.BallTypes.Contains));
        return definition is not null;
    }

    public MixResult GetMixResult(
        IReadOnlyList<BallType> ballTypes, IReadOnlyDictionary<BallType, BallPaletteConfiguration> palette)
    {
        if (TryGetDefinedMixResult(ballTypes, out var mix))
            return new(mix.LiquidColor, mix.BubbleColor);
        var mean = ballTypes.Aggregate(Color.Clear, (sum, type) => sum + palette[type].Color * (1f / ballTypes.Count));
        return new(mean, Froth(mean));
    }

    // Scales saturation and value and keeps the hue: each channel keeps its place between the brightest and the darkest.
    private Color Froth(Color color)
    {
        var value = Math.Max(color.R, Math.Max(color.G, color.B));
        var spread = value - Math.Min(color.R, Math.Min(color.G, color.B));
        var newValue = Math.Clamp(value * ValueMultiplier, 0, 1);
        if (spread == 0)
            return new(newValue, newValue, newValue);
        var newSaturation = Math.Clamp(spread / value * SaturationMultiplier, 0, 1);
        return new(Channel(color.R), Channel(color.G), Channel(color.B));

        float Channel(float old) => newValue * (1 - newSaturation * (value - old) / spread);
    }
}
