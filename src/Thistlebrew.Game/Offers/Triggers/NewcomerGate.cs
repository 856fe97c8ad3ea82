using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Offers.Triggers;

/// <summary>Keeps offers from a player who is still being shown round, or has not reached a level.</summary>
public sealed class NewcomerGate : ComponentBase
{
    public required int UnlockLevel { get; init; }

    /// <summary>Disabled while the gate is shut.</summary>
    public required ComponentBase[] Features { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        AppData.Stats[StatKeys.Onboarding].BindWhileEnabled(this, Evaluate);
        AppData.Stats[StatKeys.Level].BindWhileEnabled(this, Evaluate);
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        Evaluate();
    }

    private void Evaluate()
    {
        var isOpen = !AppData.Instance.Onboarding && AppData.Instance.Level >= UnlockLevel;
        foreach (var feature in Features)
            feature.SetEnable(isOpen, LockReasons.LevelLock);
        Enabled = !isOpen;
    }
}
