/*
 * Exercises paid offers end to end on a running board: a stall is built, shown in a popup and
 * tapped, and the purse and event log are compared. Stall wires each offer's Accepted and Claimed
 * events into one shared list, so the tests can check order as well as count. Show puts the
 * content in the scene, which has to happen before a button can be tapped. xUnit creates a new
 * instance of the class for each test, so the purse and the list start afresh.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers;
using Thistlebrew.Game.Offers.Extensions;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Offers;

public sealed class OfferTests : IDisposable
{
    private static readonly Cost TenDiamonds = new() { ConstCostItems = [new(Currencies.Diamond, 10)] };

    /// <summary>
    /// The purse holds no coins and 25 diamonds, enough for two payments of ten with five left
    /// over.
    /// </summary>
    private readonly GameDriver _game = new PreparedSave().WithPurse(0, 25).StartOnBoard();
    private readonly List<string> _events = [];

    private static int Coins => InventoryController.Required.CountOf(Currencies.Coin);
    private static int Diamonds => InventoryController.Required.CountOf(Currencies.Diamond);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_offer_is_accepted_at_once_and_claimed_when_its_last_item_lands()
    {
        Show(Stall("Buy", TenDiamonds, new Item(Currencies.Coin, 30), new Item("Herb_2", 2)));
        _game.Tap("Buy");
        Assert.Equal(["Buy accepted"], _events);
        // Payment is immediate, 25 - 10 = 15, while the 30 coins are still on their way and the
        // count stays at zero.
        Assert.Equal((0, 15), (Coins, Diamonds));

        _game.WaitUntil(() => _events.Count > 1);
        Assert.Equal(30, Coins);
        Assert.Equal(["Herb_2", "Herb_2"], AppData.Instance.ImportStorage.Select(item => item.Name));
        // The extra wait would expose a second claim arriving late.
        _game.Wait(2);
        Assert.Equal(["Buy accepted", "Buy claimed"], _events);
    }

    [Fact]
    public void An_offer_that_stays_open_sells_until_the_purse_runs_short()
    {
        Show(Stall("Buy", TenDiamonds));
        // The purse goes 25, 15, 5, and the third tap cannot pay ten. With no items to deliver,
        // each claim directly follows its acceptance.
        for (var tap = 0; tap < 3; tap++)
            _game.Tap("Buy");

        Assert.Equal(5, Diamonds);
        Assert.Equal(["Buy accepted", "Buy claimed", "Buy accepted", "Buy claimed"], _events);
    }

    [Theory]
    [InlineData(CostType.Currency, true, true)]
    [InlineData(CostType.Free, false, true)]
    [InlineData(CostType.RewardedAd, false, false)]
    public void A_cost_shows_the_methods_that_cover_it(CostType type, bool priced, bool free)
    {
        // Stall makes both buttons whatever the cost, so what can be reached afterwards depends on
        // the cost type alone. A rewarded ad is covered by neither of them.
        Show(Stall("Buy", new() { CostType = type }));
        Assert.Equal((priced, free), (_game.Reachable("Buy") is not null, _game.Reachable("Buy free") is not null));
    }

    [Fact]
    public void A_closing_offer_takes_no_second_payment_on_any_choice_until_it_is_shown_again()
    {
        OfferBehaviour[] choices = [Stall("Left", TenDiamonds).At(0, 400), Stall("Right", TenDiamonds).At(0, -400)];
        var group = new Offer_MultipleChoice { Offers = choices }.AsObject().Holding(choices);
        group.Claimed += () => _events.Add("group claimed");
        var popup = Show(group);
        popup.With(new OfferExtension_CloseOnClaim { Offer = group, Entity = popup, CloseDelay = 1 });
        // Scaled time stays frozen through the taps and the wait below, so the popup has to close
        // without its help.
        Clock.Scale = 0;
        foreach (var name in (string[])["Left", "Left", "Right"])
            _game.Tap(name);
        Assert.Equal(15, Diamonds);
        // One purchase closes the whole group, so the second Left and the Right add nothing. The
        // group's claim is heard before that of the choice itself.
        Assert.Equal(["Left accepted", "group claimed", "Left claimed"], _events);

        _game.WaitUntil(() => !popup.ActiveSelf);
        popup.SetActive(true);
        _game.Tap("Right");
        Assert.Equal(5, Diamonds);
    }

    [Fact]
    public void A_disabled_offer_takes_no_payment()
    {
        var offer = Stall("Buy", TenDiamonds);
        Show(offer);
        offer.SetEnable(false);
        _game.Tap("Buy");

        Assert.Equal(25, Diamonds);
    }

    private static ViewEntity Show(INode content) => SceneTree.Scene.Place(
        Panels.Layer("Stall", Layers.Popup).Holding(content).Attach(new ViewEntity { Id = "Stall" }));

    /// <summary>
    /// Both buttons carry the offer's name, the free one with a suffix, so a test can tap or look
    /// for either. Leaving out the items gives an offer that only takes payment.
    /// </summary>
    private OfferBehaviour Stall(string name, Cost cost, params Item[] items)
    {
        var row = Panels.Row(10).At(0, 200);
        var priced = OfferPieces.Priced().Named(name).At(-220, 0);
        var free = OfferPieces.Free(Buttons.Raised(Tone.Go, 200, 100)).Named($"{name} free").At(220, 0);
        var offer = OfferPieces.OfferOf(row, priced, free).AsObject().Holding(row, priced, free);
        offer.Offer = new(cost, new() { ConstItems = items });
        offer.Accepted += () => _events.Add($"{name} accepted");
        offer.Claimed += () => _events.Add($"{name} claimed");
        return offer;
    }
}
