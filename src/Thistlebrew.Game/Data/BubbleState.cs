namespace Thistlebrew.Game.Data;

/// <summary>How long a bubble has left. Counted down in place.</summary>
public sealed class BubbleState
{
    public string ItemInstanceId { get; init; } = "";

    /// <summary>Seconds of game time.</summary>
    public float RemainingTime { get; set; }
}
