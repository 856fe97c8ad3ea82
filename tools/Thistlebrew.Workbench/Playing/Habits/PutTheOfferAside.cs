using Thistlebrew.Engine.Device;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Drags the special offer's floating button back up when it has been left over the board or the counter.</summary>
internal sealed class PutTheOfferAside : IScreenHabit
{
    private const float HomeHeight = Screen.Height - 218;
    private const float Leeway = 30;

    public bool Try(Hand hand, bool isOnBoard) =>
        Hand.Find("SpecialOffer")?.ScreenPoint() is { Y: < HomeHeight - Leeway } point
        && hand.Drag(point, point with { Y = HomeHeight }, "the offer aside");
}
