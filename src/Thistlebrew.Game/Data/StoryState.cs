namespace Thistlebrew.Game.Data;

/// <summary>Where the player stands in the story. Each read from the store is a copy: change it, then write it back.</summary>
public sealed record StoryState
{
    /// <summary>X is the chapter and Y the stage within it, both from 1.</summary>
    public IntVector Level { get; set; } = new(1, 1);
    public bool Passed { get; set; }
    public bool EndingAnimationWatched { get; set; }

    /// <summary>How many of the stage's upgrades have been bought.</summary>
    public int CompletedSteps { get; set; }
}
