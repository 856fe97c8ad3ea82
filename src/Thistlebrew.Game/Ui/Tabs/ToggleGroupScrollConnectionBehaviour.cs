using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Scrolling;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>Keeps a tab bar and a paged scroll view on the same page: a tab turns to its page, a swipe picks its tab.</summary>
public sealed class ToggleGroupScrollConnectionBehaviour : Behaviour
{
    private int _lastIndex;

    public required ToggleGroupBehaviour ToggleGroup { get; init; }
    public required ScrollBehaviour Scroll { get; init; }

    protected override void HandleEnabled()
    {
        Scroll.DragStarted += OnDragStarted;
        Scroll.DragEnded += OnDragEnded;
        ToggleGroup.ActiveToggleChanged += OnActiveToggleChanged;
    }

    protected override void HandleDisabled()
    {
        Scroll.DragStarted -= OnDragStarted;
        Scroll.DragEnded -= OnDragEnded;
        ToggleGroup.ActiveToggleChanged -= OnActiveToggleChanged;
    }

    private void OnDragStarted() => _lastIndex = Scroll.FocusIndex;

    private void OnDragEnded()
    {
        var index = Scroll.FocusIndex;
        if (index == _lastIndex)
            return;
        Log.Info($"Toggle Changed Update Index: {index}");
        ToggleGroup.Toggles[index].Toggle.IsOn = true;
    }

    // The wheel turns a page without a drag's start, so the page a tab turned to is remembered as well.
    private void OnActiveToggleChanged(ToggleElement tab)
    {
        Log.Info("Active Toggle Changed Focus Scroll");
        _lastIndex = ToggleGroup.ActiveToggleIndex;
        Scroll.FocusToIndex(_lastIndex);
    }
}
