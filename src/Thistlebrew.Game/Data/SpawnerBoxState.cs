using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Data;

/// <summary>The charge of one box, which starts full. Changed in place.</summary>
public sealed class SpawnerBoxState(string itemInstanceId, int capacity) : CooldownState(itemInstanceId)
{
    public SpawnerBoxState() : this("", 0) { }

    public int CurrentCount { get; set; } = capacity;

    /// <summary>Part of the saved form; nothing counts it up.</summary>
    public int SpawnedItemCount { get; init; }

    /// <summary>When the next refill is counted from, as a text of <see cref="StoredDate"/>.</summary>
    public string PreviousFillDate { get; set; } = StoredDate.Never;
}
