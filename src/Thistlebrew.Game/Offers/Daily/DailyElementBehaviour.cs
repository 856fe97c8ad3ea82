using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Game.Services.Cloud;

namespace Thistlebrew.Game.Offers.Daily;

/// <summary>Opens a daily offer's popup on request, and notes the day on which the offer was taken.</summary>
public sealed class DailyElementBehaviour : PopupOfferTriggerBehaviour
{
    public required string ClaimDayStatKey { get; init; }

    public void OnClaim()
    {
        AppData.Stat<DateStat>(ClaimDayStatKey).Value = TimeController.UtcShortDate;
        SetEnable(false);
    }
}
