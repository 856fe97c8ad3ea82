using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Slides an object against its anchors.</summary>
public sealed record RectTransformMoveAnimationModel : TransformTweenModel
{
    /// <summary>The anchored position to start from. It wins over a reset on start.</summary>
    public Vector2? FirstPos { get; init; }
    public Vector2 AnchoredPos { get; init; }

    /// <summary>Reads the end as an offset from the start.</summary>
    public bool Relative { get; init; }

    protected override Channel Channel => Channel.Position;

    protected override void Prepare(SceneObject target, TransformDefaultParams rest)
    {
        base.Prepare(target, rest);
        target.AnchoredPosition = FirstPos ?? target.AnchoredPosition;
    }

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param) =>
        target.MoveTo(Relative ? target.AnchoredPosition + AnchoredPos : AnchoredPos, Timing.Duration, Frame.Anchored)
            .Timed(Timing);
}
