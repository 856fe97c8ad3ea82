using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Ui.Buttons;

/// <summary>A button with a picture for on and one for off.</summary>
public sealed class SettingsMenuButton : Behaviour
{
    /// <summary>Raised with the new state when the player flips it.</summary>
    public event Action<bool>? OnClick;

    public required Button ActionButton { get; init; }
    public required Image ButtonImage { get; init; }
    public required Picture OnSprite { get; init; }
    public required Picture OffSprite { get; init; }
    public bool IsActive { get; private set; } = true;

    public void SetInitial(bool isActive)
    {
        IsActive = isActive;
        SwitchSprites();
    }

    public void Toggle()
    {
        SetInitial(!IsActive);
        Guard.Raise(OnClick, IsActive);
    }

    public void SwitchSprites() => ButtonImage.Picture = IsActive ? OnSprite : OffSprite;

    protected override void HandleEnabled() => ActionButton.BindWhileEnabled(this, Toggle);
}
