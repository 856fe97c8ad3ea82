using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Flows;

namespace Thistlebrew.Game.Offers.Extensions;

/// <summary>Lets a flow end once an offer's items have arrived, which may be after its popup has closed.</summary>
public sealed class OfferExtension_CompleteFlowOnClaim : Behaviour
{
    public required OfferBehaviour Offer { get; init; }
    public required string FlowId { get; init; }

    protected override void HandleCreated() => Offer.Claimed += OnClaimed;

    protected override void HandleDestroyed() => Offer.Claimed -= OnClaimed;

    private void OnClaimed() => FlowActionQueueController.Instance?.MarkFlowToComplete(FlowId);
}
