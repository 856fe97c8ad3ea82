using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Offers.Triggers;

/// <summary>Makes its offer in a popup.</summary>
public class PopupOfferTriggerBehaviour : OfferTriggerBehaviour
{
    public required ViewEntity View { get; init; }

    protected override void Offer() => OfferIn(View);
}
