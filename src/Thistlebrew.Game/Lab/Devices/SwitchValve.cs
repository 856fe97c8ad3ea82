using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Debugging;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Devices;

/// <summary>A wheel that turns once for each tap, and passes a measure of the waiting balls to its exit.</summary>
public sealed class SwitchValve : Behaviour, IPointerDown
{
    private const float TurnSeconds = 1.5f;
    private const float PassSeconds = 0.15f;

    private bool _canActivate = true;

    public event Action? Turning;

    /// <summary>Raised for a tap that does nothing because something is in the way.</summary>
    public event Action? Refused;

    public required SceneObject TurnBody { get; init; }
    public required SceneObject CastOrigin { get; init; }
    public required SceneObject Exit { get; init; }

    /// <summary>When set, the wheel works only while no ball and no pin is near this point.</summary>
    public SceneObject? DetectionOrigin { get; init; }

    public int FlowAmount { get; init; } = 10;
    public float CastRadius { get; init; } = 2;
    public float DetectionRange { get; init; } = 0.25f;

    private PhysicsWorld World => field ??= this.Require<PhysicsWorld>();

    public bool IsObstructed() =>
        DetectionOrigin is not null && World.Within(DetectionOrigin.Position, DetectionRange, LayerSet.All)
            .Any(found => found.Object != Object && (found.Layer == LabLayers.Pin || found.Object.Tag == LabLayers.BallTag));

    /// <summary>Shows the circle in which it looks for balls in red, and the one that must be free in blue.</summary>
    public void DrawGizmos()
    {
        Draw("intake", CastOrigin, new(1, 0, 0, 0.3f), CastRadius);
        if (DetectionOrigin is not null)
            Draw("guard", DetectionOrigin, new(0, 0, 1, 0.3f), DetectionRange);

        void Draw(string key, SceneObject center, Color color, float radius) =>
            GizmosHelper.DrawSphere(new($"{key}-{Id}", center.Position, color, radius) { Parent = Object });
    }

    public void HandlePointerDown(PointerEvent pointer)
    {
        if (!_canActivate)
            return;
        if (IsObstructed())
            Refused?.Invoke();
        else
            Flow();
    }

    private void Flow()
    {
        _canActivate = false;
        PlayAnimation();
        Run(FlowTheBalls());
        Turning?.Invoke();
    }

    private void PlayAnimation()
    {
        TurnBody.Rotation = 0;
        TurnBody.RotateTo(360, TurnSeconds, fullTurns: true).Unscaled().Then(() => _canActivate = true);
    }

    private IEnumerator<Wait> FlowTheBalls()
    {
        for (var step = 0; step < FlowAmount; step++)
            yield return NextBall() is { } ball && !IsObstructed() ? Pass(ball) : Wait.NextFrame;
    }

    // A ball on its way is not loose, so a second turn that overlaps the first cannot take it too.
    private Ball? NextBall() => World.Within(CastOrigin.Position, CastRadius, LabLayers.Balls)
        .Select(Ball.Of)
        .Where(ball => ball is { IsLoose: true })
        .MinBy(ball => Vector2.Distance(ball!.Rigidbody.Position, Exit.Position));

    private Wait Pass(Ball ball)
    {
        var body = ball.Rigidbody;
        ball.SetCarried(true);
        var passage = Tweening.Value(ball, () => body.Position, Exit.Position, PassSeconds, body.JumpTo).Unscaled().Then(() =>
        {
            body.Velocity = Vector2.Zero;
            ball.SetCarried(false);
        });
        return Wait.Until(() => !passage.IsActive);
    }
}
