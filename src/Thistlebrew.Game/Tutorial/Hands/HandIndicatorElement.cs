using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Tutorial.Hands;

/// <summary>Brings a tap hand in from the side, and lets it start tapping when it arrives.</summary>
public sealed class HandIndicatorElement : Behaviour
{
    private Tween? _tween;
    private Vector2 _defaultScale;

    public required TutorialHand_ClickAnimation ClickAnimation { get; init; }
    public required Vector2 OffsetToPoint { get; init; }
    public required float ReachDuration { get; init; }
    public Ease Ease { get; init; }

    private SceneObject Hand => ClickAnimation.Hand;

    /// <summary>With <paramref name="reflect"/>, a point in the right half is approached from the other side.</summary>
    public void Point(Vector2 targetPoint, bool reflect)
    {
        _tween?.Kill();
        var side = new Vector2(reflect && targetPoint.X > Screen.Center.X ? -1 : 1, 1);
        (Hand.Scale, Hand.Position) = (_defaultScale * side, targetPoint + OffsetToPoint * side);
        _tween = Hand.MoveTo(targetPoint, ReachDuration).Eased(Ease).Then(() => ClickAnimation.SetEnable(true));
    }

    protected override void HandleCreated() => _defaultScale = Hand.Scale;

    protected override void HandleDisabled() => _tween?.Kill();
}
