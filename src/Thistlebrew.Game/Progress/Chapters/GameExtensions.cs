using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Chapters;

/// <summary>The one ordering of stages.</summary>
public static class GameExtensions
{
    /// <summary>Whether a stage comes after another.</summary>
    public static bool IsBiggerThan(this IntVector level, IntVector other) =>
        level.X > other.X || (level.X == other.X && level.Y > other.Y);
}
