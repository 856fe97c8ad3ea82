using Thistlebrew.Game.Ui.Carousel;

namespace Thistlebrew.Game.Ui.Buttons;

/// <summary>Opens the menu on its main page.</summary>
public sealed class MainMenuButtonBehaviour : ButtonBehaviour
{
    public required MenuViewController MenuViewController { get; init; }

    protected override void OnClick() => MenuViewController.Open();
}
