using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Offers.PromoCodes;

/// <summary>Shows a promo code. Its button copies the code to the clipboard.</summary>
public sealed class PromoCodeDisplayPopup : ButtonBehaviour
{
    public required Label CodeText { get; init; }

    public void Set(string code) => CodeText.Text = code;

    public void Show() => this.Require<Entity>().SetActive(true);

    protected override void OnClick() => App.Device.Clipboard = CodeText.Text;
}
