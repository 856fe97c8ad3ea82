/*
 * Passes its own enabling and disabling on to the listed elements, so that they follow the page.
 */
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Carousel;

/// <summary>A page of a carousel, whose elements work only while it is open.</summary>
public sealed class CarouselPageBehaviour : ComponentBase
{
    public IReadOnlyList<ComponentBase> PageElements { get; init; } = [];

    public void Close()
    {
        SetEnable(false);
        // Switches the elements off directly, because a page that is already disabled may still
        // have elements on and cannot count on HandleDisabled running.
        EnableElements(false);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        EnableElements(true);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        EnableElements(false);
    }

    private void EnableElements(bool enable)
    {
        foreach (var element in PageElements)
            element.SetEnable(enable);
    }
}
