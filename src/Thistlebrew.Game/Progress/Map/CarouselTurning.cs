using Thistlebrew.Game.Ui.Carousel;

namespace Thistlebrew.Game.Progress.Map;

/// <summary>Turns the carousel for those who wait for the page to arrive.</summary>
internal static class CarouselTurning
{
    /// <summary>Opens a page, and runs an action once when the view next comes to rest on one.</summary>
    public static void OpenThen(this CarouselBehaviour carousel, int pageIndex, Action onFocused)
    {
        carousel.FocusChanged += Once;
        carousel.Open(pageIndex);

        void Once(CarouselPageBehaviour page)
        {
            carousel.FocusChanged -= Once;
            onFocused();
        }
    }
}
