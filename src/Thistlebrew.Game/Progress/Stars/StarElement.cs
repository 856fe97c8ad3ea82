/*
 * Keeps a label in step with the stored star total while enabled: it draws the current value
 * first, then redraws on each CountChanged until it is disabled.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Game.Progress.Stars;

/// <summary>Shows the total of stars.</summary>
public sealed class StarElement : Behaviour
{
    public required Label StarCountText { get; init; }

    protected override void HandleEnabled()
    {
        var stars = StarController.Required;
        Show(stars.StarCount, 0);
        stars.CountChanged += Show;
        UndoOnDisable(() => stars.CountChanged -= Show);
    }

    private void Show(int count, int delta) => StarCountText.Text = $"{count}";
}
