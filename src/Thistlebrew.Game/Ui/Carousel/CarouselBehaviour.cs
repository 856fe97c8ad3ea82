using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Scrolling;

namespace Thistlebrew.Game.Ui.Carousel;

/// <summary>Keeps one page of a scroll view open at a time.</summary>
public sealed class CarouselBehaviour : Behaviour
{
    public event Action<CarouselPageBehaviour>? FocusChanging;

    /// <summary>Raised when the view has glided to a page; never for a page that is opened immediately.</summary>
    public event Action<CarouselPageBehaviour>? FocusChanged;

    public required ScrollBehaviour Scroll { get; init; }
    public required IReadOnlyList<CarouselPageBehaviour> Pages { get; init; }
    public int StartingIndex { get; init; }

    /// <summary>The open page, or -1 before the first is opened.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public void Open(int pageIndex, bool immediate = false)
    {
        if (Pages.ElementAtOrDefault(pageIndex) is not { } page)
        {
            Log.Error("Index out of range");
            return;
        }
        // A page that was never open may have its elements on, and they would not hear of its first opening.
        foreach (var open in Pages.Where((other, index) => other != page || index == CurrentIndex))
            open.Close();
        page.SetEnable(true);
        Guard.Raise(FocusChanging, page);
        CurrentIndex = pageIndex;
        Scroll.FocusToIndex(pageIndex, 0, immediate, () => Guard.Raise(FocusChanged, page));
    }

    protected override void HandleStart()
    {
        // Whoever showed the carousel may already have asked for a page.
        if (CurrentIndex < 0)
            Open(StartingIndex, immediate: true);
    }
}
