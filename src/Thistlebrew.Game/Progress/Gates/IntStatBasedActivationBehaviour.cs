using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Hides an entity until an int stat reaches a number.</summary>
public sealed class IntStatBasedActivationBehaviour : StatGate
{
    public required Entity Target { get; init; }
    public required int RequiredNumber { get; init; }

    protected override bool IsMet => IntValue >= RequiredNumber;

    protected override void Apply(bool unlocked) => Target.SetActive(unlocked, LockReason, animate: unlocked);
}
