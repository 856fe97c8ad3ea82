/*
 * Chooses the offers each time the popup is enabled, and counts the claims that are paid. While
 * free claims remain, only the free offer shows, without a close button. After that the currency
 * offer shows, joined by the ad offer until the day's cap is reached. The counters raised by a
 * payment are read at the next opening.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Progress.Energy;

/// <summary>Gives energy away the first few times. After that it sells it, for diamonds or for a few ads a day.</summary>
public sealed class OutOfEnergyPopup : ViewEntity
{
    public const string PopupId = "OutOfEnergyPopup";

    public required PaymentMethodBehaviour FreePayment { get; init; }
    public required PaymentMethodBehaviour AdPayment { get; init; }
    public required SceneObject CloseButton { get; init; }
    public required SceneObject FreeOfferContainer { get; init; }
    public required SceneObject CurrencyOfferButton { get; init; }
    public required SceneObject AdOfferContainer { get; init; }

    private static AppData Data => AppData.Instance;

    protected override void HandleEnabled()
    {
        // With a limit of 3, counts 0, 1 and 2 are free, and from 3 on energy is sold.
        var isFree = Data.FreeEnergyClaimCount < Config.OutOfEnergyPopupFreeOfferCount;
        // Has to come before the ad offer is decided below, or the count of an earlier day could
        // hide it.
        if (!isFree)
            ResetAdClaimsOnNewDay();
        FreeOfferContainer.Active = isFree;
        CurrencyOfferButton.Active = CloseButton.Active = !isFree;
        AdOfferContainer.Active = !isFree && Data.DailyAdClaimCount < Config.DailyAdClaimCap;
        FreePayment.Paid += OnFreePaid;
        AdPayment.Paid += OnAdPaid;
        base.HandleEnabled();
    }

    protected override void HandleDisabled()
    {
        FreePayment.Paid -= OnFreePaid;
        AdPayment.Paid -= OnAdPaid;
        base.HandleDisabled();
    }

    private static void ResetAdClaimsOnNewDay()
    {
        var today = TimeController.UtcShortDate;
        // Date and count change together, so a second opening on the same UTC day keeps the count.
        if (today > AppData.Stat<DateStat>(StatKeys.RewardedAdWatchDate).NotAfter(today))
            (Data.RewardedAdWatchDate, Data.DailyAdClaimCount) = (today, 0);
    }

    private static void OnFreePaid() => Data.FreeEnergyClaimCount++;

    private static void OnAdPaid() => Data.DailyAdClaimCount++;
}
