using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Settings;
using Thistlebrew.Game.Ui.Effects;

namespace Thistlebrew.Game.Board.Collecting;

/// <summary>Flies an amount of a currency to its counter as a swarm of icons.</summary>
public sealed class CollectParticleController : SingletonBehaviour<CollectParticleController>
{
    /// <summary>One icon of a swarm has reached this target.</summary>
    public static event Action<SceneObject>? ParticleArrived;

    public required IReadOnlyDictionary<string, SceneObject> CurrencyTargets { get; init; }

    /// <summary>Builds a swarm of a picture.</summary>
    public required Func<Picture?, MovingParticleAnimator> AnimatorTemplate { get; init; }

    public required Func<MovingParticleAnimator> ExpAnimatorTemplate { get; init; }
    public required SceneObject Container { get; init; }

    /// <summary>The grant is applied when the first icon lands: on the target, or else on the currency's counter.</summary>
    public void Collect(Item item, Vector2 spawnPoint, SceneObject? target = null, Action? onComplete = null)
    {
        var grant = CurrencyGrant.Deposit(item.Name, item.Count);
        ItemFactoryController.Required.GetSprite(item, sprite =>
        {
            if (!IsDestroyed)
                Fly(AnimatorTemplate(sprite), spawnPoint, target ?? CurrencyTargets[item.Name], grant.Apply + onComplete);
        });
    }

    public void AnimateExpTransition(SceneObject source, SceneObject target, Action? onComplete = null) =>
        Fly(ExpAnimatorTemplate(), source.Position, target, onComplete);

    private void Fly(MovingParticleAnimator swarm, Vector2 source, SceneObject target, Action? onFirstArrival)
    {
        Container.Place(swarm).Object.Position = source;
        swarm.Animate(target, 1, onFirstArrival, swarm.Object.Destroy, () =>
        {
            VibrationController.Instance.PlaySelectionHaptic();
            Guard.Raise(ParticleArrived, target);
        });
    }
}
