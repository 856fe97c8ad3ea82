/*
 * Computes a width for each tab from the bar's width, then slides and resizes the tabs, the
 * selection frame and the border icons to match. A change in the number of tabs rebuilds the icons
 * and places everything at once, while a change of the active tab only animates the existing
 * parts. Both go through UpdatePositions, which replaces the tweens still running.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>Shares a bar's width among its tabs, the active one widest. Tabs and frame are docked at the bar's left.</summary>
public sealed class ToggleGroupAnimationBehaviour : Behaviour
{
    private readonly List<SceneObject> _borderIcons = [];
    private readonly TweenAdjustor _tweens = new();

    public required ToggleGroupBehaviour ToggleGroup { get; init; }
    public required SceneObject BackgroundFrame { get; init; }
    public required SceneObject SelectionFrame { get; init; }
    public required SceneObject BorderParent { get; init; }
    public required Func<SceneObject> BorderIconTemplate { get; init; }
    public bool AnimateIndicator { get; init; } = true;

    /// <summary>How many ordinary widths the active tab takes.</summary>
    public float SelectedToggleSizeScaler { get; init; } = 1;
    public float AnimationDuration { get; init; } = 0.25f;
    public Ease Ease { get; init; }

    private IReadOnlyList<ToggleElement> Tabs => ToggleGroup.Toggles;
    /// <summary>
    /// The active tab counts as SelectedToggleSizeScaler widths and the others as one each. With a
    /// 500 wide bar, four tabs and a scaler of 2, this is 500 / (2 + 3) = 100, so the active tab
    /// gets 200 and the rest 100 each.
    /// </summary>
    private float ElementSize => BackgroundFrame.Size.X / (SelectedToggleSizeScaler + Tabs.Count - 1);

    /// <summary>Lays the bar out afresh for the tabs that it has now.</summary>
    public void UpdateToggleState()
    {
        if (Tabs.Count == 0)
            return;
        _borderIcons.ForEach(icon => icon.DestroyNow());
        _borderIcons.Clear();
        // One icon for each gap between neighbours, so four tabs get three. They must exist before
        // UpdatePositions runs, as it places them.
        _borderIcons.AddRange(Tabs.Skip(1).Select(_ => BorderParent.Place(BorderIconTemplate())));
        SelectionFrame.Size = SelectionFrame.Size with { X = ElementSize * SelectedToggleSizeScaler };
        UpdatePositions(instant: true);
    }

    public void UpdatePositions(bool instant)
    {
        // Read before the tweens are killed: the getter may fall back to the default tab and raise
        // ActiveToggleChanged, which enters this method again and starts tweens of its own.
        var active = ToggleGroup.ActiveToggle;
        _tweens.Kill();
        var x = 0f;
        for (var i = 0; i < Tabs.Count; i++)
        {
            var tab = Tabs[i].Toggle.Object;
            var width = ElementSize * (Tabs[i] == active ? SelectedToggleSizeScaler : 1);
            Slide(tab, x);
            Play(tab.ResizeTo(tab.Size with { X = width }, AnimationDuration));
            if (Tabs[i] == active && AnimateIndicator)
                Slide(SelectionFrame, x);
            x += width;
            // Here x is already the tab's right edge, where the next tab begins. The last tab has
            // no icon after it.
            if (i < _borderIcons.Count)
                Slide(_borderIcons[i], x);
        }

        void Slide(SceneObject part, float to) =>
            Play(part.MoveTo(part.AnchoredPosition with { X = to }, AnimationDuration, Frame.Anchored));

        void Play(Tween tween)
        {
            _tweens.Add(tween.Eased(Ease).Unscaled());
            if (instant)
                tween.Complete();
        }
    }

    protected override void HandleEnabled()
    {
        UpdateToggleState();
        ToggleGroup.ActiveToggleChanged += OnActiveToggleChanged;
        ToggleGroup.ElementCountChanged += UpdateToggleState;
    }

    protected override void HandleDisabled()
    {
        ToggleGroup.ActiveToggleChanged -= OnActiveToggleChanged;
        ToggleGroup.ElementCountChanged -= UpdateToggleState;
        _tweens.Kill();
    }

    private void OnActiveToggleChanged(ToggleElement tab) => UpdatePositions(instant: false);
}
