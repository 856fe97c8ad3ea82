using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Game.Lab.Mixing;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>One set of colours and pictures for the lab.</summary>
public sealed record PaletteConfiguration
{
    public required IReadOnlyDictionary<BallType, BallPaletteConfiguration> BallConfigurations { get; init; }
    public required DropletContainer DropletIconSet { get; init; }
    public required ColorMixResultContainer MixResultContainer { get; init; }
}

/// <summary>How one kind of ball looks. Each ball makes a material of its own, since each burns on its own.</summary>
public sealed record BallPaletteConfiguration(Color Color, Picture Sprite, Func<Material>? Material = null);
