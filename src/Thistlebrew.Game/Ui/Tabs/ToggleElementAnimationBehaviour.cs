/*
 * Plays one sequence for each state the tab reports: the icon moves and scales while the text
 * scales up from or down to nothing. Enabling jumps straight to the tab's present state, and later
 * reports are animated, each replacing the sequence before it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>Lifts a tab's icon and pops its name out while the tab is on.</summary>
public sealed class ToggleElementAnimationBehaviour : Behaviour
{
    private Vector2 _defaultPosition;
    private Tween? _change;

    public required ToggleElement ToggleElement { get; init; }
    public required SceneObject Text { get; init; }
    public required SceneObject Icon { get; init; }
    public required float UpperMovement { get; init; }
    public float ScaleAmount { get; init; } = 1;
    public float TextScale { get; init; } = 1;
    public float AnimationDuration { get; init; } = 0.25f;
    public Ease Ease { get; init; }

    /// <summary>
    /// Taken once, before any lift, so that each move is measured from the resting place and lifts
    /// cannot add up.
    /// </summary>
    protected override void HandleCreated() => _defaultPosition = Icon.AnchoredPosition;

    protected override void HandleEnabled()
    {
        ToggleElement.ValueChanged += Animate;
        Animate(ToggleElement, ToggleElement.Toggle.IsOn);
        _change?.Complete();
    }

    protected override void HandleDisabled()
    {
        ToggleElement.ValueChanged -= Animate;
        _change?.Kill();
    }

    private void Animate(ToggleElement tab, bool isOn)
    {
        _change?.Kill();
        // Text is switched on before it grows, but stays on while it shrinks; the end of the
        // sequence switches it off.
        Text.Active |= isOn;
        var place = _defaultPosition + new Vector2(0, isOn ? UpperMovement : 0);
        _change = new TweenSequence(this)
            .Add(Icon.MoveTo(place, AnimationDuration, Frame.Anchored).Eased(Ease))
            .Alongside(Icon.ScaleTo(isOn ? ScaleAmount : 1, AnimationDuration).Eased(Ease))
            .Alongside(Text.ScaleTo(isOn ? TextScale : 0, AnimationDuration).Eased(Ease))
            .Unscaled()
            .Then(() => Text.Active = isOn);
    }
}
