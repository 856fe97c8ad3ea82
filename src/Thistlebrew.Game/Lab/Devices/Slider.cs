using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Lab.Devices;

/// <summary>A body that eases after the finger along a rail.</summary>
public sealed class Slider : Behaviour, IPointerDown, IPointerDrag
{
    private Vector2 _targetPos;
    private float _offset;

    public event Action? Pressed;

    public required Body RigidBody { get; init; }

    /// <summary>The ends of the rail, in the world.</summary>
    public required Vector2 MinBound { get; init; }
    public required Vector2 MaxBound { get; init; }

    /// <summary>The share of the remaining way that it would cover in a second.</summary>
    public float SliderLerpSpeed { get; init; } = 10;

    private Vector2 Axis => (MaxBound - MinBound).Direction();

    public void HandlePointerDown(PointerEvent pointer)
    {
        _offset = Vector2.Dot(InWorld(pointer) - RigidBody.Position, Axis);
        Pressed?.Invoke();
    }

    public void HandleDrag(PointerEvent pointer)
    {
        var along = Vector2.Dot(InWorld(pointer) - MinBound, Axis) - _offset;
        _targetPos = MinBound + Axis * Math.Clamp(along, 0, Vector2.Distance(MinBound, MaxBound));
    }

    protected override void HandleStart() => _targetPos = RigidBody.Position;

    protected override void HandlePhysicsStep() =>
        RigidBody.MoveTo(Vector2.Lerp(RigidBody.Position, _targetPos, Math.Clamp(SliderLerpSpeed * Clock.FixedStep, 0, 1)));

    private Vector2 InWorld(PointerEvent pointer) => Camera.Seeing(Object)?.ToWorld(pointer.Position) ?? pointer.Position;
}
