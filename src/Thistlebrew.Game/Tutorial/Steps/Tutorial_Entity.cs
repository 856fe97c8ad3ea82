using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Tutorial.Steps;

/// <summary>Shows an entity, one of whose controls completes the step.</summary>
public sealed class Tutorial_Entity : TutorialBehaviour
{
    public required Entity Entity { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Entity.SetActive(true);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Entity.SetActive(false);
    }
}
