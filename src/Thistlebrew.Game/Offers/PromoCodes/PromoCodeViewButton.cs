using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Offers.PromoCodes;

/// <summary>Shows a new promo code at every tap.</summary>
public sealed class PromoCodeViewButton : ButtonBehaviour
{
    public required PromoCodeDisplayPopup Popup { get; init; }

    protected override void OnClick()
    {
        Popup.Set(PromoCode.Generate());
        Popup.Show();
    }
}
