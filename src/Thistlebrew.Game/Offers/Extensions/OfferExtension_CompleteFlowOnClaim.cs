using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Flows;

namespace Thistlebrew.Game.Offers.Extensions;

/// <summary>Lets a flow end once an offer's items have arrived, which may be after its popup has closed.</summary>
public sealed class OfferExtension_CompleteFlowOnClaim : Behaviour
{
    public required OfferBehaviour Offer { get; init; }

    /// <summary>The flow to end. A popup that each of several flows shows in turn is told the id of the one showing it.</summary>
    public string? FlowId { get; set; }

    // From creation to the end, not while enabled: the items usually land after the popup has closed.
    protected override void HandleCreated() => Offer.Claimed += OnClaimed;

    protected override void HandleDestroyed() => Offer.Claimed -= OnClaimed;

    private void OnClaimed()
    {
        if (FlowId is { } flowId)
            FlowActionQueueController.Instance?.MarkFlowToComplete(flowId);
    }
}
