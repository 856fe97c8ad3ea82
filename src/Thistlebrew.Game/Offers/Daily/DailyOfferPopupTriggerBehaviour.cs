using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Offers.Daily;

/// <summary>Makes its offer in a popup, on each day on which it has not been claimed.</summary>
public sealed class DailyOfferPopupTriggerBehaviour : DailyElementTriggerBehaviour
{
    public required ViewEntity View { get; init; }

    public string ViewId => View.Id;

    protected override void Offer() => OfferIn(View);
}
