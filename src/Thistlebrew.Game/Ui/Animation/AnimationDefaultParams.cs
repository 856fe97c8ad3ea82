using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>The state of a target when its animator was initialised.</summary>
public abstract record AnimationDefaultParams;

/// <summary>An object's pose at rest.</summary>
public sealed record TransformDefaultParams(
    Vector2 Position, Vector2 LocalPosition, Vector2 AnchoredPosition, float LocalRotation, float Rotation, Vector2 LocalScale)
    : AnimationDefaultParams
{
    public static TransformDefaultParams Of(SceneObject target) =>
        new(target.Position, target.LocalPosition, target.AnchoredPosition, target.Rotation, target.WorldRotation, target.Scale);

    /// <summary>Puts one part of the pose back. A position goes by its anchors, so it holds if the parent was resized.</summary>
    public void Restore(SceneObject target, Channel channel)
    {
        if (channel == Channel.Position)
            target.AnchoredPosition = AnchoredPosition;
        else if (channel == Channel.Rotation)
            target.Rotation = LocalRotation;
        else
            target.Scale = LocalScale;
    }
}

/// <summary>A graphic's colour at rest.</summary>
public sealed record GraphicDefaultParams(Color DefaultColor) : AnimationDefaultParams;

/// <summary>The colour of a graphic's material at rest.</summary>
public sealed record RendererDefaultParams(Color DefaultColor) : AnimationDefaultParams;
