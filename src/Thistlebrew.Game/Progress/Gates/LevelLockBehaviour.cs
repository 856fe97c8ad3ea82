using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Keeps a feature disabled until the player's level reaches a tuning value.</summary>
public sealed class LevelLockBehaviour : StatGate
{
    public required ComponentBase Feature { get; init; }
    public required string UnlockLevelKey { get; init; }

    protected override bool IsMet => IntValue >= Config.GetIntConfig(UnlockLevelKey);

    protected override void Apply(bool unlocked) => Feature.SetEnable(unlocked, LockReason);

    // Remote configuration may still move the level, and a feature that has opened never locks again.
    protected override void Watch()
    {
        if (!RemoteConfigController.IsInitialized)
            Apply(unlocked: false);
        RemoteConfigController.DoAfterInitialize(_ =>
        {
            if (IsRunning)
                base.Watch();
        });
    }
}
