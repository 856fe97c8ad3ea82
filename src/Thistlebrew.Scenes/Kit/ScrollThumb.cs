using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Scrolling;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Shows, at the edge of an upright list, that there is more of it and which part is in view.</summary>
public sealed class ScrollThumb : Behaviour
{
    private const float Shortest = 60;
    private const float Inset = 16;

    public required SceneObject Thumb { get; init; }

    private ScrollBehaviour Scroll => field ??= this.Require<ScrollBehaviour>();

    protected override void HandleLateFrame()
    {
        Thumb.Active = Scroll.Size > 0;
        if (!Thumb.Active)
            return;
        var view = Object.Size.Y;
        var track = view - 2 * Inset;
        var length = Math.Max(Shortest, track * view / (view + Scroll.Size));
        Thumb.Size = Thumb.Size with { Y = length };
        Thumb.AnchoredPosition = new(0, (length - track) * Math.Clamp(1 - Scroll.NormalizedPosition, 0, 1) - Inset);
    }
}
