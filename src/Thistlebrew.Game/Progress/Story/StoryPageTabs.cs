/*
 * Keeps a carousel and its tabs on the same page, whichever of them moves first. Tab changes and
 * finished swipes go through TurnTo, which opens the page; the carousel's focus change goes
 * through ShowTab, which switches the tab. Both share _page, which stops one side from answering
 * the other without end.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Tabs;

namespace Thistlebrew.Game.Progress.Story;

/// <summary>Turns the carousel by its tabs or by a swipe, and keeps the open page's tab active whoever opened it.</summary>
public sealed class StoryPageTabs : Behaviour
{
    private int _page;

    public required CarouselBehaviour Carousel { get; init; }
    public required ToggleGroupBehaviour Tabs { get; init; }

    protected override void HandleEnabled()
    {
        // A negative index means no page has focus yet. This runs before the handlers are
        // attached, so setting the first tab opens nothing.
        ShowTab(Carousel.CurrentIndex < 0 ? Carousel.StartingIndex : Carousel.CurrentIndex);
        Carousel.FocusChanging += OnFocusChanging;
        Carousel.Scroll.DragEnded += OnSwiped;
        Tabs.ActiveToggleChanged += OnTabChanged;
    }

    protected override void HandleDisabled()
    {
        Carousel.FocusChanging -= OnFocusChanging;
        Carousel.Scroll.DragEnded -= OnSwiped;
        Tabs.ActiveToggleChanged -= OnTabChanged;
    }

    private void OnFocusChanging(CarouselPageBehaviour page) =>
        ShowTab(Carousel.Pages.Index().First(entry => entry.Item == page).Index);

    private void OnSwiped() => TurnTo(Carousel.Scroll.FocusIndex);

    private void OnTabChanged(ToggleElement tab) => TurnTo(Tabs.ActiveToggleIndex);

    private void ShowTab(int page)
    {
        // Stored before the toggle, whose change may call OnTabChanged. Going from page 0 to 1,
        // TurnTo(1) then finds _page already 1 and does nothing.
        _page = page;
        Tabs.Toggles[page].Toggle.IsOn = true;
    }

    private void TurnTo(int page)
    {
        if (page != _page)
            Carousel.Open(page);
    }
}
