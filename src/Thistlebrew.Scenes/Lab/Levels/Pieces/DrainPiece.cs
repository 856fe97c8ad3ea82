/*
 * Lays out a trough, a pool of acid inside it and a sensor that carries the explosion trigger, all
 * measured from the one rectangle of At and Size.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Effects;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A trough of acid that bursts every ball that falls in. It is the way to be rid of balls without losing.</summary>
public sealed record DrainPiece : AreaPiece
{
    private const float Freeboard = 16;

    private static readonly Gradient Acid = new(Color.Hex(0xd4ff6b, 0.95f), Color.Hex(0x3d9a45, 0.95f));

    internal override SceneObject Build(BallRules rules)
    {
        var (min, max) = Rect.Around(At, Size);
        var trough = Polylines.Rounded([min, new(min.X, max.Y), max, new(max.X, min.Y)], 24);
        // The surface lies 16 below the rim while the bottom stays put: with a height of 100 the
        // pool is 84 high, its centre 8 lower. The sensor loses another 16, so a ball must sink 8
        // into the acid to touch it.
        var pool = Size - new Vector2(0, Freeboard);
        var center = At + new Vector2(0, Freeboard / 2);
        return Plan.Group(
            "Drain",
            Sensors.Box(pool - new Vector2(Fittings.GlassThickness, Freeboard)).On(center).With(new ExplosionTriggerBehaviour()),
            new Shape { Shade = Acid, Radius = 0.12f }.AsObject("Acid").Measuring(pool)
                .On(center).Holding(LabEffects.Fizz(Size.X / 30)),
            Fittings.Wall(Finish.Iron, 20, trough),
            Fittings.Part("hazard", 60).On(new(At.X, max.Y - 14)));
    }
}
