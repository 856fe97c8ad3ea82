/*
 * Offers a watched ad as a payment method: while enabled, it runs Pay on each Claimed of
 * RewardedButton, so an ad closed without a reward pays nothing.
 */
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers.Payments;

namespace Thistlebrew.Game.Ads.Rewards;

/// <summary>Pays with a watched ad.</summary>
public sealed class Payment_Rewarded : PaymentMethodBehaviour
{
    public required RewardedVideoButtonBehaviour RewardedButton { get; init; }

    public override CostType CostType => CostType.RewardedAd;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        RewardedButton.Claimed += Pay;
        UndoOnDisable(() => RewardedButton.Claimed -= Pay);
    }
}
