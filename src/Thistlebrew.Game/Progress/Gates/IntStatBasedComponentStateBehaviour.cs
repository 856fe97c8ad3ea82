using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Keeps a component disabled until an int stat reaches a number.</summary>
public sealed class IntStatBasedComponentStateBehaviour : StatGate
{
    public required ComponentBase Target { get; init; }
    public required int RequiredNumber { get; init; }

    protected override bool IsMet => IntValue >= RequiredNumber;

    protected override void Apply(bool unlocked) => Target.SetEnable(unlocked, LockReason);
}
