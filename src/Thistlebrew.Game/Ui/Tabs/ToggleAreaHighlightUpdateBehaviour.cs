/*
 * Places the highlight in proportion to the scroll position, at the end of the frame in which it
 * is enabled and at each ValueChanged until it is disabled.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Ui.Scrolling;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>Moves a highlight across its container as a view scrolls.</summary>
public sealed class ToggleAreaHighlightUpdateBehaviour : Behaviour
{
    public required ScrollBehaviour Scroll { get; init; }
    public required SceneObject Highlight { get; init; }
    public required SceneObject Container { get; init; }

    protected override void HandleEnabled()
    {
        Log.Info($"Scroll Position: {Scroll.NormalizedPosition}");
        this.DoOnEndOfFrame(Follow);
        Scroll.ValueChanged += OnScrolled;
    }

    protected override void HandleDisabled() => Scroll.ValueChanged -= OnScrolled;

    /// <summary>
    /// ValueChanged carries a raw position at some times and a normalized one at others, so Follow
    /// ignores the value and reads NormalizedPosition.
    /// </summary>
    private void OnScrolled(float value) => Follow();

    /// <summary>
    /// Only the leftover width is shared out: a 200 wide highlight in a 600 wide container stands
    /// at X 200 when the position is 0.5.
    /// </summary>
    private void Follow() => Highlight.AnchoredPosition =
        Highlight.AnchoredPosition with { X = (Container.Size.X - Highlight.Size.X) * Scroll.NormalizedPosition };
}
