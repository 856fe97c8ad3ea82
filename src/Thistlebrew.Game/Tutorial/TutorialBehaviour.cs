using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Tutorial;

/// <summary>A tutorial's step: it guides the player while it is enabled, and reports when its goal is met.</summary>
public abstract class TutorialBehaviour : ComponentBase
{
    /// <summary>A step starts switched off: its trigger enables it.</summary>
    protected TutorialBehaviour() => Enabled = false;

    public event Action<TutorialBehaviour>? Completed;

    /// <summary>The name of its object, which it shares with its trigger.</summary>
    public string TutorialId => Object.Name;

    public virtual void Complete() => Guard.Raise(Completed, this);

    /// <summary>Ends a step that has nothing to show.</summary>
    protected void Skip(string missing)
    {
        Log.Info($"{missing} not found, {TutorialId} tutorial skipped");
        Complete();
    }
}
