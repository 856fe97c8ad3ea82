/*
 * Builds a burner from two groups: a sensor box with the Burner behaviour and a tinted zone, both
 * covering the whole area, and a row of flames on an iron bar along its bottom edge.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A row of flames, over which bright balls slowly turn dark.</summary>
public sealed record BurnerPiece : AreaPiece
{
    private const float FlameSpacing = 52;

    private static readonly Gradient Heat = new(Color.Hex(0xff7a3c, 0.06f), Color.Hex(0xff8a3c, 0.55f));

    internal override SceneObject Build(BallRules rules)
    {
        var (left, right) = (At + new Vector2(-Size.X, Size.Y) / 2, At + Size / 2);
        // A width of 300 gives 5 flames, and a narrow one still gets 1. Each stands in the middle
        // of its share, here at 10%, 30% and so on.
        var flames = Math.Max(1, (int)(Size.X / FlameSpacing));
        return Plan.Group(
            "Burner",
            Sensors.Box(Size).On(At).With(new Burner()).Holding(Fittings.Zone(Heat, Size)),
            Plan.Group(
                "Flames", Enumerable.Range(0, flames).Select(i => Flame(i).On(Vector2.Lerp(left, right, (i + 0.5f) / flames))))
                .Holding(Fittings.Bar(Finish.Iron, 22, left, right)).AtDepth(LabDepths.Flames));
    }

    /// <summary>
    /// Sizes alternate and pulse times cycle through 0.22, 0.29 and 0.36, so neighbours do not
    /// flicker in step.
    /// </summary>
    private static Image Flame(int index) => Fittings.Part("flame", index % 2 == 0 ? 96 : 78).Pivoted(Anchor.Bottom)
        .Playing(Recipes.Pulse.Lasting(0.22f + index % 3 * 0.07f));
}
