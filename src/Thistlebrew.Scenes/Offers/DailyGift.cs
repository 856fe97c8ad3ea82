/*
 * Wires one daily gift to three behaviours: the gift itself, a reminder that governs the button on
 * the side rail, and a greeting that opens the popup unasked. All three watch the same claim day,
 * so a claim made through one counts for the others. Accepting the offer records the claim and has
 * the reminder check again.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Offers.Daily;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers.Tables;

namespace Thistlebrew.Scenes.Offers;

/// <summary>A present a day. It greets a returning player, and otherwise waits behind a button above the customers.</summary>
public static class DailyGift
{
    private const string ClaimDay = StatKeys.DailyOfferClaimDate;

    /// <summary>Returns the trigger that opens the gift, if today's is still to be had.</summary>
    public static OfferTriggerBehaviour AddTo(MergeFrame frame, OffersTable table)
    {
        var popup = frame.PopupLayer.Place(OfferPopups.Pack(table.DailyGift, "illustrations/daily-gift", PopupClosing.NoButton));
        var button = Buttons.Raised(Tone.Gold, 90, 90, Pictures.Icon("icons/gift", 66).Wiggling()).Named("OpenDailyGift");
        // Hung inactive, because the button is the reminder's target and it is the reminder that
        // brings it out.
        frame.SideRail.Hang(button.Inactive(), place: 1);
        var gift = new DailyElementBehaviour { View = popup.View, TargetOffer = popup.Offer, ClaimDayStatKey = ClaimDay };
        var reminder = new DailyElementTriggerBehaviour
        {
            Target = button.Object,
            TryOfferOnEnable = true,
            ClaimDayStatKey = ClaimDay,
        };
        var greeting = new DailyOfferPopupTriggerBehaviour
        {
            View = popup.View,
            TargetOffer = popup.Offer,
            ClaimDayStatKey = ClaimDay,
        };
        button.Clicked += () => gift.TryOffer();
        popup.Offer.Accepted += () =>
        {
            // The claim comes first, so that the reminder's check on the next line already finds
            // today's gift taken.
            gift.OnClaim();
            reminder.TryOffer();
            Sounds.Delivery.Play();
        };
        // The newcomer gate covers only the reminder and the greeting, the two ways in, while the
        // renewal also takes in the gift.
        frame.Controllers.Place(new SceneObject("Daily gift").With(
            new NewcomerGate { UnlockLevel = table.UnlockLevels.DailyGift, Features = [reminder, greeting] },
            new DailyRenewalBehaviour { Offers = [gift, reminder, greeting] },
            gift,
            reminder,
            greeting));
        // Only the greeting is handed on, for the caller to place among its other triggers; the
        // button works without the caller.
        return greeting;
    }
}
