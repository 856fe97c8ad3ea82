namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Buys every upgrade as soon as it can be afforded, and moves on from a finished stage.</summary>
internal sealed class MendTheValley : IScreenHabit
{
    public bool Try(Hand hand, bool isOnBoard) => isOnBoard
        ? Story.CanGoOn && hand.Leave("Story")
        : hand.Press("NextStage", "Onwards") || (Story.CanAffordUpgrade && hand.Press("BuyUpgrade", "UpgradeHandle"));
}
