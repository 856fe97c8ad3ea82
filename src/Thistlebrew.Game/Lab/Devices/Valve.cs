using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Lab.Devices;

/// <summary>A gate that a tap sends to its other mark. A tap on the way sends it on, not back.</summary>
public sealed class Valve : Behaviour, IPointerDown
{
    private Vector2 _moveStart;
    private float _tweenTime;
    private bool _moving;
    private bool _isAtTheEnd;

    /// <summary>Raised as it sets off, with whether it is heading for the end mark.</summary>
    public event Action<bool>? Moving;

    public required Body Rigidbody { get; init; }

    /// <summary>The two marks, in the world.</summary>
    public required Vector2 StartPoint { get; init; }
    public required Vector2 EndPoint { get; init; }

    /// <summary>Real seconds, whatever the game's speed.</summary>
    public float AnimationTime { get; init; } = 0.25f;
    public Ease Ease { get; init; }

    public void HandlePointerDown(PointerEvent pointer)
    {
        (_moving, _tweenTime, _moveStart) = (true, 0, Rigidbody.Position);
        Moving?.Invoke(!_isAtTheEnd);
    }

    protected override void HandlePhysicsStep()
    {
        if (!_moving)
            return;
        _tweenTime += Clock.FixedStep / Clock.Scale;
        var progress = Math.Min(_tweenTime / AnimationTime, 1);
        Rigidbody.MoveTo(Vector2.Lerp(_moveStart, _isAtTheEnd ? StartPoint : EndPoint, Math.Clamp(Ease.Apply(progress), 0, 1)));
        if (progress >= 1)
            (_moving, _isAtTheEnd) = (false, !_isAtTheEnd);
    }
}
