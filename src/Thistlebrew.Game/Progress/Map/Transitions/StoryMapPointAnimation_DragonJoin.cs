using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Progress.Map.Strip;

namespace Thistlebrew.Game.Progress.Map.Transitions;

/// <summary>The dragon that waits at the stage flies a lap of the map, and then joins the wizard.</summary>
public sealed record StoryMapPointAnimation_DragonJoin(string DragonElementId, float FlyDuration, float AnimationDelay = 0.75f)
    : StoryMapPointAnimationBaseModel
{
    public override void Run(MapElement map, WizardElement wizard, StoryMapPointElement stageElement, Action onComplete)
    {
        // A transition that was cut short after the joining is played again, but there is only one dragon.
        if (wizard.PettingDragonBehaviour.HasDragon)
        {
            onComplete();
            return;
        }

        var dragon = stageElement.GetElement(DragonElementId)?.Get<DragonElement>()
            ?? throw new InvalidOperationException($"Stage {stageElement.Index} has no dragon under the id {DragonElementId}.");
        dragon.Object.BringToFront();
        map.DoAfterTime(AnimationDelay, () => dragon.Animator.Trigger(DragonElement.FlyAroundMap));
        map.DoAfterTime(AnimationDelay + FlyDuration, () =>
        {
            wizard.PettingDragonBehaviour.Pet(dragon);
            onComplete();
        });
    }
}
