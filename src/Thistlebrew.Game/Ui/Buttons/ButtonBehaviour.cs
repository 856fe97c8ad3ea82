using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Ui.Buttons;

/// <summary>A behaviour that answers a button's clicks while it is enabled.</summary>
public abstract class ButtonBehaviour : Behaviour
{
    /// <summary>The button on this object or above it, unless another is given.</summary>
    public Button Button { get => field ??= this.Require<Button>(); init; }

    protected override void HandleEnabled() => Button.BindWhileEnabled(this, OnClick);

    protected abstract void OnClick();
}
