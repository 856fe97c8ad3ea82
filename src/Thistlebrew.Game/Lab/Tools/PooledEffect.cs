using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Lab.Tools;

/// <summary>Gives an effect back to the pool once it has played, or destroys it if the pool did not make it.</summary>
public sealed class PooledEffect : Behaviour
{
    /// <summary>Real seconds from being shown to being done.</summary>
    public required float Seconds { get; init; }

    protected override void HandleEnabled() => UndoOnDisable(this.DoAfterTime(Seconds, GiveBack).Stop);

    private void GiveBack()
    {
        if (ObjectPoolManager.Existing is { } pool && pool.Keeps(Object))
            pool.Destroy(Object);
        else
            Object.Destroy();
    }
}
