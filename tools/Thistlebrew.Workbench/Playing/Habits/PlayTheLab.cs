using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Accepts a free invitation to the lab and plays the level by its solution.</summary>
internal sealed class PlayTheLab : IScreenHabit
{
    public bool Try(Hand hand, bool isOnBoard)
    {
        if (isOnBoard || Hand.Find("AcceptLab") is not { } accept)
            return false;

        // The solution's times count from the level's first frame, so there is no resting after this tap.
        hand.Game.Tap(accept);
        hand.Game.WinLevel();
        return hand.Game.Reachable("TryAgain") is null ? true : throw new GameFault("A lab offer was lost by its own solution");
    }
}
