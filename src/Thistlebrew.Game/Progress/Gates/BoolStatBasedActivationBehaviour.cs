using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Hides an entity until a bool stat has the required value.</summary>
public sealed class BoolStatBasedActivationBehaviour : StatGate
{
    public required Entity Target { get; init; }
    public bool RequiredValue { get; init; } = true;

    protected override bool IsMet => AppData.Stat<BoolStat>(StatKey).Value == RequiredValue;

    protected override void Apply(bool unlocked) => Target.SetActive(unlocked, LockReason, animate: unlocked);
}
