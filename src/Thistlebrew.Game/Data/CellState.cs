namespace Thistlebrew.Game.Data;

/// <summary>How far a cell of the board has been opened. Saved by number.</summary>
public enum CellState
{
    /// <summary>Locked until the player reaches its level.</summary>
    LevelLock = 0,

    /// <summary>Covered until a merge happens beside it.</summary>
    Unreached = 1,

    /// <summary>Shows a dusty item, and becomes playable when a merge lands on it.</summary>
    Revealed = 2,
    Active = 3,
}
