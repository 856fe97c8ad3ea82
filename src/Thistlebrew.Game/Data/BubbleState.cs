using System.Text.Json;
using System.Text.Json.Serialization;

namespace Thistlebrew.Game.Data;

/// <summary>How long a bubble has left. Counted down in place.</summary>
public sealed class BubbleState : IJsonOnDeserialized
{
    public string ItemInstanceId { get; init; } = "";

    /// <summary>Seconds of game time.</summary>
    public float RemainingTime { get; set; }

    // A number too large for a float reads as infinity, which could never be written back.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!float.IsFinite(RemainingTime))
            throw new JsonException("A bubble's time is out of range.");
    }
}
