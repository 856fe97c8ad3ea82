namespace Thistlebrew.Game.Progress.Story;

/// <summary>The pauses of an upgrade, in real seconds.</summary>
public sealed record StoryTimings
{
    /// <summary>From the payment to the rewards' flights.</summary>
    public float UpgradeAnimationDelay { get; init; } = 0.5f;

    public float ExperienceAnimationDelay { get; init; } = 0.3f;

    /// <summary>How long the mended scene is left to be looked at.</summary>
    public float IdleWatchDuration { get; init; } = 0.75f;

    public float UpgradeHandleDelay { get; init; } = 0.25f;
    public float UpgradePopupDelay { get; init; } = 0.75f;

    /// <summary>Before the complete popup, after the last upgrade.</summary>
    public float CompleteDelay { get; init; } = 1.5f;

    /// <summary>Before the complete popup, on coming back to a finished stage.</summary>
    public float LoadCompleteDelay { get; init; } = 0.5f;
}
