namespace Thistlebrew.Game.Data;

/// <summary>The time that a time-limited customer has left.</summary>
public sealed class TimeState
{
    public int Seconds { get; set; }

    /// <summary>The customer's id.</summary>
    public int SourceId { get; init; }
}
