using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Scrolling;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>
/// Keeps the row between the left nook and the stand and rail at the right, so that no customer stands under a button,
/// and sets a post at either end while the row runs on behind it (or, at the right, a visitor stands beside it).
/// </summary>
internal sealed class RowEnds : Behaviour
{
    private float _importSpotX;

    /// <summary>The row's scrolling window.</summary>
    public required SceneObject Row { get; init; }
    public required SceneObject ImportSpot { get; init; }
    public required SceneObject StartPost { get; init; }
    public required SceneObject EndPost { get; init; }
    public required LeftNook Nook { get; init; }
    public required SideRail Rail { get; init; }

    private SceneObject Content => field ??= Row.Require<ScrollBehaviour>().Content;

    protected override void HandleCreated() => _importSpotX = ImportSpot.AnchoredPosition.X;

    protected override void HandleLateFrame()
    {
        var (start, end) = (Nook.Room, Screen.Width - Rail.Room - Object.Size.X);
        var runsOn = Content.Size.X > end - start;
        Object.AnchoredPosition = Object.AnchoredPosition with { X = -Rail.Room };
        Row.AnchoredPosition = Row.AnchoredPosition with { X = start };
        Row.Size = Row.Size with { X = end - start };
        ImportSpot.AnchoredPosition = ImportSpot.AnchoredPosition with { X = _importSpotX + start };
        Place(StartPost, start, start > 0 && runsOn);
        Place(EndPost, end, end < Screen.Width && (Object.Size.X > 0 || runsOn));
    }

    private static void Place(SceneObject post, float x, bool shown)
    {
        post.AnchoredPosition = post.AnchoredPosition with { X = x };
        if (post.Active != shown)
            post.Active = shown;
    }
}
