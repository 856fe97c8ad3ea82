/*
 * Base for locks that open on a stat: a subclass supplies the test in IsMet and the effect in
 * Apply, while this class evaluates them on enabling and at each change of the stat.
 */
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Holds a lock on something until a stat meets a condition, and then stops watching.</summary>
public abstract class StatGate : ComponentBase
{
    public required string StatKey { get; init; }
    public string LockReason { get; init; } = LockReasons.LevelLock;

    protected abstract bool IsMet { get; }

    protected int IntValue => AppData.Stat<IntStat>(StatKey).Value;

    protected abstract void Apply(bool unlocked);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Watch();
    }

    protected virtual void Watch()
    {
        AppData.Stats[StatKey].BindWhileEnabled(this, Evaluate);
        Evaluate();
    }

    private void Evaluate()
    {
        var unlocked = IsMet;
        Apply(unlocked);
        // Turning itself off ends the subscription, so a later drop in the stat does not lock the
        // target again.
        if (unlocked)
            Enabled = false;
    }
}
