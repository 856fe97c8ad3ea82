using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>One animation of a key: a target, and the recipe or else the behaviour that animates it.</summary>
public sealed class AnimationHandler
{
    public required INode Target { get; init; }
    public AnimationModel? Model { get; init; }
    public AnimationBehaviour? Behaviour { get; init; }

    /// <summary>The stop action of the latest run. It is kept after that run has ended.</summary>
    public StopHandler? Stopper { get; private set; }
    public AnimationDefaultParams? DefaultParams { get; private set; }

    public void Initialize() => DefaultParams = ((IAnimation?)Model ?? Behaviour)?.GenerateDefaultParams(Target);

    public void Animate(INode? target, Action? onComplete, AnimationParams? param)
    {
        target ??= Target;
        if (Model is not null)
        {
            Stopper = Model.Animate(target, onComplete, param, DefaultParams);
        }
        else if (Behaviour is not null)
        {
            Stopper = Behaviour.Animate(target, param, DefaultParams, onComplete);
        }
        else
        {
            Log.Error($"Uninitialized AnimationBehaviour with target: {target}");

            // A popup may be waiting for this key.
            onComplete?.Invoke();
        }
    }

    public void StopAnimation() => Stopper?.Invoke();
}
