namespace Thistlebrew.Game.Data;

/// <summary>How many items a box still owes for the player's merges. Changed in place.</summary>
public sealed class AutoSpawnerState
{
    public string ItemInstanceId { get; init; } = "";
    public int SpawnCount { get; set; }
}
