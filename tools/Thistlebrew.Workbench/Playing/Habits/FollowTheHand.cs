using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Does what a tutorial's hand shows, and nothing else while a tutorial has the screen.</summary>
internal sealed class FollowTheHand : IScreenHabit
{
    public bool Try(Hand hand, bool isOnBoard) => !hand.Game.ShowsAd && (hand.Game.Hand is { } shown
        ? hand.Do($"follow {shown.TutorialId}", () => hand.Game.FollowHand())
        : hand.Game.IsInTutorial && hand.Rest());
}
