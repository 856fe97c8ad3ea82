using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Progress.Map.Strip;

namespace Thistlebrew.Game.Progress.Map.Figures;

/// <summary>The dragon: first a decoration of its stage, then the wizard's companion.</summary>
public sealed class DragonElement : Behaviour
{
    public const string FlyAroundMap = "FlyAroundMap";
    public const string Hover = "Hover";

    public required StateAnimator Animator { get; init; }
    public required DragonFollowBehaviour FollowBehaviour { get; init; }
    public required ScrollSnappingBehaviour SnappingBehaviour { get; init; }
    public required WalkingExtension_Facing FacingBehaviour { get; init; }

    /// <summary>Whom it follows; nobody while it waits at its stage.</summary>
    public WizardElement? Wizard { get; private set; }

    public void Follow(WizardElement wizard)
    {
        Wizard = wizard;
        Object.SetParent(wizard.Object.Parent ?? wizard.Object, keepPosition: Object.Parent is not null);
        SnappingBehaviour.Enabled = FollowBehaviour.Enabled = FacingBehaviour.Enabled = true;
        Animator.Trigger(Hover);
    }

    // Its stage is built again whenever it scrolls into view, and the hollow is empty once the dragon has left.
    protected override void HandleCreated()
    {
        if (Wizard is null && this.Require<MapElement>().Wizard.PettingDragonBehaviour.HasDragon)
            Object.Active = false;
    }
}
