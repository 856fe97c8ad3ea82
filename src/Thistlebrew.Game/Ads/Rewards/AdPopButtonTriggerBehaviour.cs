using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Ads.Rewards;

/// <summary>Offers to pop the selected bubble for an ad: a few a day, of middling price, and each by one roll of luck.</summary>
public sealed class AdPopButtonTriggerBehaviour : SelectionListener
{
    public required Entity Entity { get; init; }
    public required PopCosts PopCosts { get; init; }
    public required AdPopButtonBehaviour AdPopButton { get; init; }

    /// <summary>The lowest and the highest price in diamonds that an ad can stand in for.</summary>
    public required IntVector CanPopWithAdCostRange { get; init; }

    private static AppData Data => AppData.Instance;

    protected override void HandleEnabled()
    {
        var today = TimeController.UtcShortDate;
        if (today > AppData.Stat<DateStat>(StatKeys.RewardedPopWatchDate).NotAfter(today))
            (Data.RewardedPopWatchDate, Data.DailyAdPopCount) = (today, 0);
        base.HandleEnabled();
    }

    protected override void OnSelectionChanged(ObjectSelectionBehaviour? selected)
    {
        var offered = selected?.Get<ItemExtension_Bubble>() is { } bubble && IsOffered(bubble) ? bubble : null;
        if (offered is not null)
            AdPopButton.Set(offered);
        Entity.SetActive(offered is not null);
    }

    // A bubble outside the range is not rolled for: its price may yet move into it.
    private bool IsOffered(ItemExtension_Bubble bubble)
    {
        if (Data.DailyAdPopCount >= Config.DailyAdPopCap)
            return false;
        if (bubble.AdResult is null && IsInRange(PopCosts.GetCost(bubble.Item.Data)))
            bubble.AdResult = Chance.Value < Config.AdPopOfferRate;
        return bubble.AdResult == true;
    }

    private bool IsInRange(int cost) => cost >= CanPopWithAdCostRange.X && cost <= CanPopWithAdCostRange.Y;
}
