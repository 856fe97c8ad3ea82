/*
 * Prices a bubble when it is handed over and charges that same price on the click. Set stores the
 * bubble and its cost, then shows either the free or the diamond layout; OnClick pays if needed,
 * logs the offer and has BubbleController burst the bubble.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Board.Bubbles;

/// <summary>Pops a bubble: the player's first few for free, later ones for diamonds.</summary>
public sealed class PopButtonBehaviour : ButtonBehaviour
{
    private ItemExtension_Bubble? _bubble;
    private int _cost;

    public required PopCosts UnlockCosts { get; init; }
    public required Label CostText { get; init; }
    public required SceneObject FreeLayoutContainer { get; init; }
    public required SceneObject CrystalLayoutContainer { get; init; }

    /// <summary>
    /// PopCosts.GetCost never returns less than 1, so a zero cost can only come from the free
    /// branch in Set.
    /// </summary>
    private bool IsFree => _cost == 0;

    public void Set(ItemExtension_Bubble bubble)
    {
        _bubble = bubble;
        // The limit itself is still free: with FreePopCount at 3, a count of 3 costs nothing and a
        // count of 4 pays.
        _cost = AppData.Instance.TotalPopCount > Config.FreePopCount ? UnlockCosts.GetCost(bubble.Item.Data) : 0;
        CostText.Text = $"{_cost}";
        (FreeLayoutContainer.Active, CrystalLayoutContainer.Active) = (IsFree, !IsFree);
    }

    protected override void OnClick()
    {
        if (_bubble is not { Item.IsOnBoard: true } bubble)
            return;

        if (!IsFree && !DiamondPayment.TryPay(_cost))
        {
            Log.Info(DiamondPayment.NotEnough);
            return;
        }
        AnalyticsLogger.LogOffer(bubble.OfferType, IsFree ? "Free" : "Diamonds");
        BubbleController.BurstAndCollect(bubble.Item);
    }
}
