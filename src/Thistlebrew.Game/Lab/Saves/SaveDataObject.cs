namespace Thistlebrew.Game.Lab.Saves;

/// <summary>What the lab remembers. It is stored as one record, apart from the workshop's stats.</summary>
public sealed class SaveDataObject
{
    /// <summary>The highest unlocked position of the level list, from 0.</summary>
    public int LevelIndex { get; set; }
    public int CurrencyAmount { get; set; }
    public bool IsSFXOn { get; set; } = true;
    public bool IsMusicOn { get; set; } = true;
    public float Volume { get; set; } = 1;
    public bool CanVibrate { get; set; } = true;
    public bool CanPlayTapTutorial { get; set; } = true;
    public bool CanPlaySliderTutorial { get; set; } = true;
    public bool CanPlayTapTwoTutorial { get; set; } = true;

    /// <summary>The locks of an older level list, read once to find <see cref="LevelIndex"/>.</summary>
    public List<LevelStateDefinition> LevelStates { get; set; } = [];
    public bool LevelMigrationDone { get; set; }

    /// <summary>The dragon on the map has been petted.</summary>
    public bool DragonActiveState { get; set; }
}

/// <summary>One level's entry in an older save.</summary>
public readonly record struct LevelStateDefinition(int LevelIndex, LevelState LockState, bool HasPassedTheLevelBefore);

/// <summary>Whether an older save had opened a level.</summary>
public enum LevelState { Locked, Unlocked }
