using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Saves;

namespace Thistlebrew.Game.Progress.Map.Figures;

/// <summary>Makes the dragon the wizard's companion, now and in every later visit.</summary>
public sealed class PettingDragonBehaviour : Behaviour
{
    public event Action<DragonElement>? Petted;

    public required Func<DragonElement> DragonElementTemplate { get; init; }

    /// <summary>Whether the wizard starts with a dragon.</summary>
    public bool IsActive { get; init; }

    public bool HasDragon { get => field || IsActive; private set; }

    private WizardElement Wizard => field ??= this.Require<WizardElement>();

    public void Pet(DragonElement dragon)
    {
        SaveManager.Required.SetDragonActiveState(true);
        HasDragon = true;
        dragon.Follow(Wizard);
        Guard.Raise(Petted, dragon);
    }

    protected override void HandleStart()
    {
        if (IsActive)
            DragonElementTemplate().Follow(Wizard);
    }
}
