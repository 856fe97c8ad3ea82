/*
 * Builds a circular trigger with the pulling behaviour and a trigger behaviour on one object, and
 * lays two spinning pictures over it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A whirl that pulls the balls within its reach towards its centre.</summary>
public sealed record VacuumPiece : LevelPiece
{
    public required Vector2 At { get; init; }
    public float Reach { get; init; } = 220;

    /// <summary>
    /// Gives the centre alone, so the reach adds nothing to the extent.
    /// </summary>
    internal override IEnumerable<Vector2> Extent() => [At];
    internal override string? Problem(BallRules rules) => Unless(Reach >= 60, "the reach is at least 60");

    internal override SceneObject Build(BallRules rules)
    {
        var area = Sensors.Circle(Reach).Named("Vacuum").On(At);
        // The swirl is sized by the diameter, so the default reach of 220 asks for a picture of
        // 440.
        return area.With(new VacuumBehaviour { VacuumCenter = area.Object }, new VacuumTriggerBehaviour())
            .AtDepth(LabDepths.Panes)
            .Holding(Fittings.Part("swirl", 2 * Reach).Spinning(5), Fittings.Part("vacuum", 112).Spinning(1.2f)).Object;
    }
}
