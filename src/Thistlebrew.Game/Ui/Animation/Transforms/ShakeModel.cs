using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>Whether a jolt may stray to both sides of straight back, or always strays to the same one.</summary>
public enum ShakeRandomness { Full, OneSided }

/// <summary>What the shaking recipes share. Of the timing they read only the duration and the clock.</summary>
public abstract record ShakeModel : TransformTweenModel
{
    public float Strength { get; init; } = 1;

    /// <summary>Jolts a second.</summary>
    public int Vibrato { get; init; } = 10;

    /// <summary>The degrees by which a jolt may stray from straight back.</summary>
    public float Randomness { get; init; } = 90;
    public ShakeRandomness RandomnessMode { get; init; }
    public bool FadeOut { get; init; } = true;

    protected virtual Shake Trembling =>
        new(Strength, Vibrato, Randomness, FadeOut, OneSided: RandomnessMode == ShakeRandomness.OneSided);

    protected override Tween Play(SceneObject target, TransformDefaultParams rest, AnimationParams? param) =>
        target.Shake(Channel, Timing.Duration, Trembling).Unscaled(Timing.IndependentUpdate);
}

/// <summary>Shakes an object about its place.</summary>
public sealed record ShakePositionAnimationModel : ShakeModel
{
    /// <summary>Keeps to whole units.</summary>
    public bool Snapping { get; init; }

    protected override Channel Channel => Channel.Position;
    protected override Shake Trembling => base.Trembling with { Snaps = Snapping };
}

/// <summary>Shakes an object's angle.</summary>
public sealed record ShakeRotationAnimationModel : ShakeModel
{
    protected override Channel Channel => Channel.Rotation;
}

/// <summary>Shakes an object's scale.</summary>
public sealed record ShakeScaleAnimationModel : ShakeModel
{
    protected override Channel Channel => Channel.Scale;
}
