namespace Thistlebrew.Workbench.Playing;

/// <summary>What a playthrough came to. Times are playing time since the board was first seen; null: not in this run.</summary>
public sealed record Figures
{
    public bool Reached { get; init; }
    public int Errors { get; init; }
    public int Deliveries { get; init; }
    public int Level { get; init; }
    public int Upgrades { get; init; }
    public int Days { get; init; }

    /// <summary>How many different tutorials were shown.</summary>
    public int Tutorials { get; init; }

    public int? FirstDeliverySeconds { get; init; }
    public int? FirstUpgradeSeconds { get; init; }
    public double? FirstEmptyMinutes { get; init; }

    /// <summary>The chapter and stage, such as "2-3", in which the player reached level 10.</summary>
    public string? LevelTenStage { get; init; }

    public int LabWins { get; init; }
    public int MinutesPlayed { get; init; }

    /// <summary>The board's features that never came up.</summary>
    public IReadOnlyList<string> NeverMet { get; init; } = [];
}
