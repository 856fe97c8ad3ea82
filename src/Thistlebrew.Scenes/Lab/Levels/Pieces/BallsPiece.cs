using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Scenes.Lab.Levels.Pieces;

/// <summary>One ball on a point, or several stacked from the bottom of a rectangle around it.</summary>
public sealed record BallsPiece : LevelPiece
{
    public required BallType Kind { get; init; }
    public required Vector2 At { get; init; }
    public int Count { get; init; } = 1;
    public Vector2? Size { get; init; }

    /// <summary>They stay where they are, trembling, until something bursts them.</summary>
    public bool Hanging { get; init; }

    internal override bool CanRide => false;

    internal override IEnumerable<Vector2> Extent() => Corners(At, Size ?? default);
    internal override IEnumerable<BallType> Supply() => Enumerable.Repeat(Kind, Count);

    internal override string? Problem(BallRules rules) =>
        Unless(
            Count > 0 && Places(rules).Count() >= Count,
            $"there is room for 1 to {Places(rules).Count()} balls; give a larger size");

    internal override SceneObject Build(BallRules rules) => BallTemplates.Heap(Supply(), Places(rules), rules, Hanging);

    private IEnumerable<Vector2> Places(BallRules rules) =>
        Size is { } size ? Polylines.Stack(Rect.Around(At, size), rules.Spacing()) : [At];
}
