using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Game.Board.Bubbles;

/// <summary>The chances of a windfall after a merge, by the level of what was made.</summary>
public sealed record RateByLevelModel(IReadOnlyList<float> LevelThresholds)
{
    /// <summary>Rolls against one entry; the last stands for all beyond it.</summary>
    public bool Roll(int index) => LevelThresholds[Math.Min(index, LevelThresholds.Count - 1)].Dice();
}
