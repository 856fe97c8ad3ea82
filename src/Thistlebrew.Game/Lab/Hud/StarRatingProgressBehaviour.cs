using Thistlebrew.Engine;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>The star bar. It drains in real time, and drops a star at each threshold until the level is decided.</summary>
public sealed class StarRatingProgressBehaviour : SingletonBehaviour<StarRatingProgressBehaviour>
{
    public const float ProgressStartDelay = 3;

    private Routine? _start;
    private bool _runProgress;

    /// <summary>Raised with the index of the threshold that was reached.</summary>
    public event Action<int>? StarLost;

    public required Slider ProgressArea { get; init; }
    public required LevelStarThresholds RewardThresholds { get; init; }

    /// <summary>The stars still held.</summary>
    public int RewardIndex { get; private set; }

    protected override void HandleEnabled()
    {
        (_runProgress, ProgressArea.Value, RewardIndex) = (false, 1, RewardThresholds.Thresholds.Length);
        _start = this.DoAfterTime(ProgressStartDelay, () => _runProgress = true);
        this.OnLevelDecided(OnLevelEnd);
    }

    protected override void HandleFrame()
    {
        if (!_runProgress)
            return;
        ProgressArea.Value = Math.Max(ProgressArea.Value - Clock.RealDelta / RewardThresholds.TotalTime, 0);
        if (RewardIndex > 0 && ProgressArea.Value <= RewardThresholds.Thresholds[RewardIndex - 1])
            Guard.Raise(StarLost, --RewardIndex);
    }

    // A level decided within the delay must not see the bar set off afterwards.
    private void OnLevelEnd()
    {
        _start?.Stop();
        _runProgress = false;
    }
}
