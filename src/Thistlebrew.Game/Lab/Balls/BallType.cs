namespace Thistlebrew.Game.Lab.Balls;

/// <summary>The kinds of ball.</summary>
public enum BallType
{
    Red, Green, Yellow, None, Blue, Magenta,
    DarkRed, DarkGreen, DarkYellow, DarkBlue, DarkMagenta,
    Bomb, AreaBomb, ColorCopier,
}

/// <summary>How the kinds of ball relate to each other.</summary>
public static class BallTypes
{
    /// <summary>What burning makes of a kind. Only the five bright colours change.</summary>
    public static BallType Burnt(this BallType type) => type switch
    {
        BallType.Red => BallType.DarkRed,
        BallType.Green => BallType.DarkGreen,
        BallType.Yellow => BallType.DarkYellow,
        BallType.Blue => BallType.DarkBlue,
        BallType.Magenta => BallType.DarkMagenta,
        _ => type,
    };

    public static bool IsSpecial(this BallType type) => type is BallType.Bomb or BallType.AreaBomb or BallType.ColorCopier;
}
