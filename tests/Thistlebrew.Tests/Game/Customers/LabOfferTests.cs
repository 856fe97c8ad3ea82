/*
 * Runs the lab offer through a driven game, from its arrival as a visiting customer to its end by
 * declining, paying or running out of time. Each test prepares a save, starts on the board and
 * acts through button names, then reads the outcome from AppData, the scene tree or the current
 * scene name. Visitor is the shared probe, and a null there means that no offer stands on the
 * board.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.LabOffers;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Game.Ui.Animation.Idle;
using Thistlebrew.Workbench.Driving;
using static Thistlebrew.Workbench.Driving.CustomerPlay;

namespace Thistlebrew.Tests.Game.Customers;

public sealed class LabOfferTests
{
    /// <summary>
    /// SingleOrDefault throws when two offers stand at once, so reading this property also checks
    /// that there is at most one.
    /// </summary>
    private static CustomerElement_PotionOffer? Visitor => SceneTree.FindAll<CustomerElement_PotionOffer>().SingleOrDefault();

    [Theory]
    [InlineData(2, CostType.Free)]
    [InlineData(3, CostType.RewardedAd)]
    public void The_twelfth_delivery_brings_an_offer_that_can_be_declined(int labLevel, CostType cost)
    {
        // The stored count is 10, so the first serving makes it 11 and brings nobody, while the
        // second makes it 12 and brings the offer.
        using var game = new PreparedSave().WithBoard("Herb_1", "Herb_1")
            .WithCustomers(Ordering("Fox", 5, "Herb_1"), Ordering("Owl", 5, "Herb_1"))
            .With(StatKeys.TotalDeliveryCount, 10).With(StatKeys.PotionLabLevel, labLevel).StartOnBoard();
        game.Serve(CustomerController.Required.Customers[0]);
        Assert.Null(Visitor);
        // Serving removes a customer from the list, so index 0 now means the second one.
        game.Serve(CustomerController.Required.Customers[0]);
        Assert.Equal(cost, Assert.IsType<Customer_PotionOffer>(Visitor?.CustomerBase).Cost.CostType);

        game.Tap("OpenLabOffer");
        game.Wait(0.5f);
        // At lab level 2 the offer is free and AcceptLab can be reached. At level 3 it costs an
        // ad, so that button must be out of reach.
        Assert.Equal(cost == CostType.Free, game.Reachable("AcceptLab") is not null);
        game.Tap("DeclineLab");
        game.WaitUntil(() => Visitor is null && game.Reachable("Story") is not null);
        // The index kept is the delivery count that brought the offer, 12, not a running number of
        // offers.
        Assert.Equal((false, 12), (AppData.Instance.LabOfferActive, AppData.Instance.LastSeenLabOfferIndex));
    }

    [Theory]
    [InlineData(1, "AcceptLab")]
    [InlineData(3, "WatchAd", "CollectAdReward")]
    public void Paying_ends_the_offer_and_opens_the_lab_even_in_its_last_seconds(int labLevel, params string[] buttons)
    {
        using var game = new PreparedSave().WithBoard().WithLabOffer(seconds: 4).With(StatKeys.PotionLabLevel, labLevel)
            .StartOnBoard();
        // A bare object stands in for the lab scene, so the load can finish without building a
        // level.
        SceneLoader.Register(SceneNames.LabOffer, () => new SceneObject("Lab"));
        game.Tap("OpenLabOffer");
        Array.ForEach(buttons, button => game.Tap(button));
        game.WaitUntil(() => SceneLoader.CurrentName == SceneNames.LabOffer);
        Assert.False(AppData.Instance.LabOfferActive);
    }

    [Fact]
    public void The_accept_button_breathes_while_the_offer_takes_it_and_stops_once_it_is_taken()
    {
        using var game = new PreparedSave().WithBoard().WithLabOffer(seconds: 20).With(StatKeys.PotionLabLevel, 1).StartOnBoard();
        SceneLoader.Register(SceneNames.LabOffer, () => new SceneObject("Lab"));
        game.Tap("OpenLabOffer");
        var accept = game.Reachable("AcceptLab")!;
        // Both behaviours are fetched before the tap, so the same two objects are examined after
        // the offer is taken.
        var (payment, breathing) = (accept.Get<Payment_Free>()!, accept.Get<ButtonIdleAnimationBehaviour>()!);
        Assert.True(payment.Enabled && breathing.Enabled);
        game.Tap("AcceptLab");
        Assert.False(payment.Enabled || breathing.Enabled);
    }

    [Fact]
    public void The_countdown_survives_a_kill_and_takes_the_popup_with_it_at_zero()
    {
        using var game = new PreparedSave().WithBoard().WithLabOffer(seconds: 25).StartOnBoard();
        game.Wait(17);
        game.KillAndRestart();
        game.WaitForBoard();
        // 25 seconds less the 17 waited leaves about 8, and the range leaves room for the time
        // that starting and restarting take. A missing visitor counts as 0 and fails.
        Assert.InRange(Visitor?.Get<CustomerExtension_TimeLimited>()?.Duration ?? 0, 6, 11);

        game.Tap("OpenLabOffer");
        // The limit of 12 seconds lies just above the 11 allowed as the longest remaining time.
        game.WaitUntil(() => Visitor is null && game.Reachable("Story") is not null, seconds: 12);
        Assert.False(AppData.Instance.LabOfferActive);
    }
}
