using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>Stops what one run of a recipe started, without reporting completion.</summary>
public delegate void StopHandler();

/// <summary>The kinds of thing that recipes animate.</summary>
public enum AnimationType { Transform, Renderer, Graphic, Effect, Text, Orvane }

/// <summary>Anything that a handler can run.</summary>
public interface IAnimation
{
    AnimationDefaultParams? GenerateDefaultParams(INode? target);
}

/// <summary>A recipe. It keeps nothing of a run, so any number of handlers can share it; vary one by using <c>with</c>.</summary>
public abstract record AnimationModel : IAnimation
{
    public abstract AnimationType AnimationType { get; }

    public abstract AnimationDefaultParams? GenerateDefaultParams(INode? target);
    public abstract StopHandler? Animate(
        INode? target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults);

    /// <summary>A handler that runs this recipe on a node, or on whichever part of its object is of the right kind.</summary>
    public abstract AnimationHandler On(INode node);
}

/// <summary>A recipe for one kind of target.</summary>
public abstract record AnimationModel<T> : AnimationModel where T : class, INode
{
    public sealed override AnimationDefaultParams? GenerateDefaultParams(INode? target) => GenerateDefaultParams(Checked(target));

    public sealed override StopHandler? Animate(
        INode? target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults) =>
        Animate(Checked(target), onComplete, param, defaults);

    public sealed override AnimationHandler On(INode node) =>
        new() { Model = this, Target = node as T ?? node.Object as T ?? node.Object.Get<T>() ?? node };

    protected abstract StopHandler? Animate(
        T target, Action? onComplete, AnimationParams? param, AnimationDefaultParams? defaults);

    protected virtual AnimationDefaultParams? GenerateDefaultParams(T target) => null;

    /// <summary>The answer of a recipe that has nothing to do.</summary>
    protected static StopHandler? Skip(Action? onComplete)
    {
        onComplete?.Invoke();
        return null;
    }

    private static T Checked(INode? target) =>
        target is T { IsDestroyed: false } typed ? typed : throw new ArgumentException("Inconsistent animation type");
}
