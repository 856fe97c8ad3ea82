using System.Text.Json.Serialization;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Data;

/// <summary>Whether a box or crate is waiting. Saved by number.</summary>
public enum BoxState { Active = 0, Cooldown = 1 }

/// <summary>The cooldown of one box or crate. Changed in place.</summary>
public class CooldownState(string itemInstanceId)
{
    public CooldownState() : this("") { }

    [JsonPropertyOrder(-1)]
    public string ItemInstanceId { get; init; } = itemInstanceId;

    /// <summary>A text of <see cref="StoredDate"/>.</summary>
    [JsonPropertyOrder(-1)]
    public string CooldownStartDate { get; set; } = StoredDate.Never;

    [JsonPropertyOrder(-1)]
    public BoxState State { get; set; }
}
