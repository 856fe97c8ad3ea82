using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Progress.Map.Figures;

/// <summary>Mirrors its object so that it faces the way it moves.</summary>
public sealed class WalkingExtension_Facing : Behaviour
{
    private float _previousX;

    /// <summary>Smaller moves add up until they are larger than this.</summary>
    public float FacingUpdateThreshold { get; init; } = 3;

    /// <summary>For a figure that is drawn facing right.</summary>
    public bool InverseFacing { get; init; }

    protected override void HandleStart() => _previousX = Object.AnchoredPosition.X;

    protected override void HandleFrame()
    {
        var moved = Object.AnchoredPosition.X - _previousX;
        if (Math.Abs(moved) <= FacingUpdateThreshold)
            return;
        Object.Scale = Object.Scale with { X = moved > 0 == InverseFacing ? 1 : -1 };
        _previousX += moved;
    }
}
