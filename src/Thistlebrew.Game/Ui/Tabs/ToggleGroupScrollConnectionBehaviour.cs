using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Scrolling;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>Keeps a tab bar and a paged scroll view on the same page.</summary>
public sealed class ToggleGroupScrollConnectionBehaviour : Behaviour
{
    public required ToggleGroupBehaviour ToggleGroup { get; init; }
    public required ScrollBehaviour Scroll { get; init; }

    protected override void HandleEnabled()
    {
        Scroll.DragEnded += OnDragEnded;
        ToggleGroup.ActiveToggleChanged += OnActiveToggleChanged;
    }

    protected override void HandleDisabled()
    {
        Scroll.DragEnded -= OnDragEnded;
        ToggleGroup.ActiveToggleChanged -= OnActiveToggleChanged;
    }

    private void OnDragEnded()
    {
        var index = Scroll.FocusIndex;
        if (index == ToggleGroup.ActiveToggleIndex)
            return;
        Log.Info($"Toggle Changed Update Index: {index}");
        ToggleGroup.Toggles[index].Toggle.IsOn = true;
    }

    private void OnActiveToggleChanged(ToggleElement tab)
    {
        Log.Info("Active Toggle Changed Focus Scroll");
        Scroll.FocusToIndex(ToggleGroup.ActiveToggleIndex);
    }
}
