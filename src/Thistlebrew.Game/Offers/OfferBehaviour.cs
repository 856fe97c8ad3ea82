using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Offers;

/// <summary>Shows one offer, and sends its items flying to the player once it is paid.</summary>
public sealed class OfferBehaviour : OfferBaseBehaviour
{
    public Offer? Offer { get; set; }
    public required ItemListView ContextItems { get; init; }
    public string OfferId { get; set; } = "";

    public void Set(Offer offer)
    {
        Offer = offer;
        Refresh();
    }

    public void SetOfferId(string id) => OfferId = id;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Refresh();
    }

    protected override void Claim()
    {
        var flights = new Countdown(InvokeClaimed);
        foreach (var view in ContextItems.Shown)
            ItemCollectController.Required.Collect(view, flights.Add());
        InvokeAccepted();
        flights.Arm();
    }

    private void Refresh()
    {
        if (Offer is null)
            return;
        SetCost(Offer.Cost);
        ContextItems.Show(Offer.Context.Build());
    }
}
