/*
 * Follows the rotating special offer on the board through its timer, purchase, rest and button.
 * Start prepares an ordinary save and lets the board settle, after which tests move time with
 * Pause or Restart and read the controller and the button. The pack on offer and its end have to
 * survive a restart, since several steps are checked only after one. One test skips the board and
 * places a controller by hand to make a popup fail to load.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers.Special;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Offers;

public sealed class SpecialOfferTests
{
    private const string Button = "SpecialOffer";

    private static SpecialOfferController Controller => SpecialOfferController.Required;

    [Fact]
    public void A_pack_stands_for_a_day_and_rests_a_minute_and_a_week_away_is_one_step()
    {
        using var game = Start(new PreparedSave().With(ConfigKeys.SpecialOfferActiveOfferIndexes, """{"Arr":[0,1,2]}"""));
        Assert.Contains(game.Reachable(Button)!.Tree(), face => face.Name == "ForagersBasket");
        // The last digit is left out because a few seconds have already run off the day, so
        // 23:59:50 to 23:59:59 would all fit.
        Assert.True(game.Shows("23:59:5"));

        game.Pause(TimeSpan.FromDays(1));
        game.Wait(2);
        Assert.Null(game.Reachable(Button));

        game.Restart(TimeSpan.FromMinutes(1));
        game.WaitForBoard().Wait(1);
        Assert.Equal(("TinkersSatchel", true), (Controller.ActiveOffer, Controller.OfferActive));

        // A new day greets with its gift.
        game.Tap("TakeDailyGift");

        // A round lasts 1441 minutes, so a week of 10080 holds six full ones. Counting them would
        // lead from index 1 back to index 1, TinkersSatchel, whereas a single step gives
        // StarChest.
        game.Pause(TimeSpan.FromDays(7));
        game.Wait(2);
        Assert.Equal("StarChest", Controller.ActiveOffer);
        Assert.Contains(game.Reachable(Button)!.Tree(), face => face.Name == "StarChest");
    }

    [Fact]
    public void Buying_a_pack_grants_it_and_the_next_comes_after_the_rest()
    {
        using var game = Start(new PreparedSave());
        game.Tap(Button);
        game.Tap("TakeForagersBasket");
        game.Wait(3);

        Assert.Equal((220, 25), (AppData.Instance.Energy, InventoryController.Required.CountOf(Currencies.Diamond)));
        Assert.Equal(["HerbBox_2", "PartsCrate_1"], AppData.Instance.ImportStorage.Select(item => item.Name).Order());
        Assert.Null(game.Reachable(Button));
        // The search includes inactive objects, so a popup that was merely hidden would fail here.
        Assert.Null(SceneTree.Find<SpecialOfferPopup>(includeInactive: true));

        // The minute of rest is split over two restarts. Halfway through, the offer must still be
        // off, and after the second half the next pack stands.
        game.Restart(TimeSpan.FromSeconds(30));
        game.WaitForBoard().Wait(1);
        Assert.False(Controller.OfferActive);
        Assert.Contains("SO_ForagersBasket", game.Disk.Read(EventJournal.FileName));

        game.Restart(TimeSpan.FromSeconds(30));
        game.WaitForBoard().Wait(1);
        // This save sets no rotation of its own, and there StarChest follows ForagersBasket
        // directly.
        Assert.Equal(("StarChest", true), (Controller.ActiveOffer, Controller.OfferActive));
    }

    /// <summary>
    /// The rows are an empty list, a list with one index out of range and no list at all. The
    /// single bad index switches off everything, although the 0 beside it is valid.
    /// </summary>
    [Theory]
    [InlineData("""{"Arr":[]}""")]
    [InlineData("""{"Arr":[0, 3]}""")]
    [InlineData("{}")]
    public void A_rotation_that_makes_no_sense_switches_the_offer_off(string rotation)
    {
        using var game = Start(new PreparedSave().With(ConfigKeys.SpecialOfferActiveOfferIndexes, rotation));

        Assert.True(game.Log.Has("Special offers are off"));
        // The controller still becomes ready, so code that waits for IsReady goes on and simply
        // gets false from Offer.
        Assert.Equal((true, false), (Controller.IsReady, Controller.Offer()));
        Assert.Null(game.Reachable(Button));
    }

    [Fact]
    public void A_trigger_hears_once_of_a_popup_that_fails_to_load()
    {
        using var game = TestGame.RootsOnly();
        game.Log.Expect("Missing");
        var (trigger, answers) = (new SpecialOfferTriggerBehaviour(), new List<bool>());
        SceneTree.Scene.Place(Popups.Queues().With(
            new SpecialOfferController { Container = SceneTree.Scene, AddressPrefix = "No", StarterPackIds = ["A", "Missing"] },
            trigger));
        game.WaitUntil(() => Controller.IsReady);

        trigger.TryOffer(answers.Add);
        game.Wait(1);

        // Comparing the whole list catches both a missing answer and a repeated one.
        Assert.Equal([false], answers);
    }

    [Fact]
    public void A_dragged_button_opens_nothing_and_slides_back_to_the_edge()
    {
        using var game = Start(new PreparedSave());
        var button = game.Reachable(Button)!;

        game.Drag(button.ScreenPoint(), new Vector2(600, 900), seconds: 0.6f);
        game.Wait(2);

        Assert.Null(game.Reachable("Close"));
        // Only the horizontal position snaps back to the edge; the height of 900 where the drag
        // ended is kept.
        Assert.Equal(0, button.WorldRect.Min.X, tolerance: 0.01);
        Assert.Equal(900, button.Position.Y, tolerance: 1);
        game.Tap(Button);
        // Close can be tapped only if the tap before it opened the popup, which shows that the
        // button still works after a drag.
        game.Tap("Close");
    }

    private static GameDriver Start(PreparedSave save)
    {
        var game = save.Regular().WithoutGifts().WithBoard().StartOnBoard();
        game.Wait(2);
        return game;
    }
}
