using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Tutorial.Sequences;

namespace Thistlebrew.Game.Tutorial.Triggers;

/// <summary>Enables a component the first time that an entity is shown.</summary>
public abstract class RunWithEntityState : Behaviour
{
    public required Entity Entity { get; init; }

    protected abstract ComponentBase Target { get; }

    protected override void HandleEnabled()
    {
        this.DoAfterFixedUpdate(Check);
        Entity.ActiveStateChanged += OnActiveStateChanged;
    }

    protected override void HandleDisabled()
    {
        StopRoutines();
        Entity.ActiveStateChanged -= OnActiveStateChanged;
    }

    private void OnActiveStateChanged(Entity entity, bool active) => Check();

    private void Check()
    {
        if (!Entity.IsActiveInHierarchy)
            return;

        Enabled = false;
        Target.SetEnable(true);
    }
}

/// <summary>Starts a trigger the first time that an entity is shown.</summary>
public sealed class TutorialTriggerExtension_RunWithEntityState : RunWithEntityState
{
    public required TutorialTriggererBehaviour Trigger { get; init; }

    protected override ComponentBase Target => Trigger;
}

/// <summary>Starts a sequence the first time that an entity is shown.</summary>
public sealed class TutorialSequenceTriggerExtension_RunWithEntityState : RunWithEntityState
{
    public required TutorialSequenceTriggerBehaviour Sequence { get; init; }

    protected override ComponentBase Target => Sequence;
}
