/*
 * Makes a solid disc with a slightly larger hub picture over it: at a size of 40 the picture is
 * 44.8 wide.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>A round brass stud that balls glance off.</summary>
public sealed record PegPiece : LevelPiece
{
    public required Vector2 At { get; init; }
    public float Size { get; init; } = 40;

    /// <summary>
    /// Just the centre counts, so the rim may reach past the room's edge.
    /// </summary>
    internal override IEnumerable<Vector2> Extent() => [At];
    internal override string? Problem(BallRules rules) => Unless(Size >= 16, "the size is at least 16");

    internal override SceneObject Build(BallRules rules) =>
        Fittings.SolidDisc(Size).On(At).Holding(Fittings.Part("hub", Size * 1.12f)).Object;
}
