namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Declines and closes whatever else is up, and leaves any other screen. A chapter's card closes its list.</summary>
internal sealed class ReturnToTheBoard : IScreenHabit
{
    private static readonly string[] Dismissals =
    [
        "CloseAd", "NoAdOkay", "Understood", "DeclineLab", "Later", "CloseLives", "CloseCoins", "CloseLevels", "CloseChapters",
        "Close",
    ];

    private static readonly string[] Exits =
        ["Continue", "BackToBoard", "Back", "Home", "MenuHome", "LevelMenu", "ReplayBack", "Workshop"];

    public bool Try(Hand hand, bool isOnBoard) =>
        !isOnBoard && (hand.Press(Dismissals) || hand.Press($"Chapter {Story.Cursor.Level.X}") || hand.Press(Exits)
            || LeaveTheStory(hand));

    // A finished stage that was left before its walk began takes the player on only from the map.
    private static bool LeaveTheStory(Hand hand) => Story.CanGoOn
        ? hand.Press(Story.AwaitsTheWalk ? "MapTab" : "StoryTab")
        : hand.Leave("Board") || hand.Press("CloseUpgrade", "StoryTab");
}
