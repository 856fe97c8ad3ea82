using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Tutorial.Steps;

/// <summary>Hides entities while a step runs.</summary>
public sealed class TutorialExtension_LockActivation : ComponentExtension<TutorialBehaviour>
{
    public required IReadOnlyList<Entity> EntitiesToLock { get; init; }
    public string LockReason { get; init; } = LockReasons.Tutorial;

    // Without animation: an entity ignores a request to show while it is still on its way out.
    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        foreach (var entity in EntitiesToLock)
        {
            entity.SetActive(false, LockReason, animate: false);
            UndoOnDisable(() => entity.SetActive(true, LockReason));
        }
    }
}
