using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Animation.Transforms;

/// <summary>The base of the recipes that move, turn and scale a scene object.</summary>
public abstract record TransformAnimationModel : AnimationModel<SceneObject>
{
    /// <summary>Puts the object back at rest before the run.</summary>
    public bool ResetOnStart { get; init; }

    /// <summary>Puts the object back at rest when the run is stopped.</summary>
    public bool ResetOnStop { get; init; }

    public override AnimationType AnimationType => AnimationType.Transform;

    protected override AnimationDefaultParams? GenerateDefaultParams(SceneObject target) => TransformDefaultParams.Of(target);

    protected static TransformDefaultParams RestOf(SceneObject target, AnimationDefaultParams? defaults) =>
        defaults as TransformDefaultParams ?? TransformDefaultParams.Of(target);
}
