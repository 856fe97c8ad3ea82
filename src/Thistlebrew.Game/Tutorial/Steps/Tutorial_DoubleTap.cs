using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Tutorial.Steps;

/// <summary>A placeholder, which shows nothing and only puts its hand away.</summary>
public sealed class Tutorial_DoubleTap : TutorialBehaviour
{
    public required Entity Hand { get; init; }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Hand.SetActive(false);
    }
}
