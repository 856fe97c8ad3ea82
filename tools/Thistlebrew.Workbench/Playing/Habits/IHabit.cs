namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>One thing that the player does on any screen when the occasion is there.</summary>
internal interface IScreenHabit
{
    /// <summary>Acts once, or says that there is no occasion.</summary>
    bool Try(Hand hand, bool isOnBoard);
}

/// <summary>One thing that the player does on the board when the occasion is there.</summary>
internal interface IBoardHabit
{
    /// <summary>Acts once, or says that there is no occasion.</summary>
    bool Try(Hand hand, Glance board);
}
