/*
 * Lets the sensible player loose on prepared saves and checks that it reaches a delivery or a
 * goal, or else gives up with a GameFault that describes what it had before it. A test builds a
 * save, starts a driven game, often spoils something by hand, and then calls MakeDelivery or
 * PlayUntil. What happened is read from the saved data, and from the player's Hand, which reports
 * its actions as texts such as "tap Give". The helpers at the end make the saves that several
 * tests share.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Generator;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Flows;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Playing;

namespace Thistlebrew.Tests.Workbench;

public sealed class SensiblePlayerTests
{
    [Fact]
    public void A_newcomer_is_led_to_a_first_upgrade_in_good_time_and_a_kept_save_is_played_on_later()
    {
        // One disk serves both playthroughs, so the second starts from what the first has kept.
        var disk = new MemoryDisk();
        var first = new Playthrough(seed: 1, disk, TextWriter.Null);
        var figures = first.PlayUntil(Goal.Deliveries(4));
        Assert.True(
            figures is { Reached: true, FirstDeliverySeconds: <= 90, FirstUpgradeSeconds: <= 180, Tutorials: >= 6 },
            $"{figures}");

        var second = new Playthrough(seed: 2, disk, TextWriter.Null);
        Assert.True(second.Game.Time.Now > first.Game.Time.Now);
        figures = second.PlayUntil(Goal.Deliveries(5));
        // The count goes on from the saved four deliveries to five. The first delivery belongs to
        // the earlier playthrough, so this one has no time for it.
        Assert.True(figures is { Reached: true, Deliveries: 5, FirstDeliverySeconds: null }, $"{figures}");
    }

    [Theory]
    [InlineData("Settings", "PromoCode")]
    [InlineData("Levels", "PlayLevel")]
    [InlineData("Map", "Chapters")]
    [InlineData("Map", "WatchAgain", "Stage 1-1")]
    [InlineData("Workshop", "OpenLabOffer", "AcceptLab")]
    public void It_finds_its_way_back_to_the_board_and_delivers(params string[] detour)
    {
        using var game = Ordered("Herb_2").WithBoard("HerbBox_3").AtStage(1, 2).WithLabOffer(seconds: 500).Start();
        // The buttons are tapped in order, as a later one is reached through the panel that an
        // earlier one opens.
        foreach (var button in detour)
            game.Tap(button);

        new SensiblePlayer(game).MakeDelivery();

        Assert.Equal(1, AppData.Instance.TotalDeliveryCount);
    }

    [Fact]
    public void It_goes_on_by_the_map_from_a_finished_stage_that_it_left_before_the_walk()
    {
        using var game = LeftBeforeTheWalk();

        // The save stands at stage 2-1 with its steps done, so arriving at 2-2 proves that the
        // player moved on.
        Assert.True(new SensiblePlayer(game).PlayUntil(() => AppData.Instance.StoryState.Level == new IntVector(2, 2)));
        Assert.False(FlowActionQueueController.Required.IsFlowActive(StoryFlows.Complete));
    }

    [Fact]
    public void It_says_so_when_a_finished_stage_has_no_way_on()
    {
        using var game = LeftBeforeTheWalk();
        SceneTree.Root.Tree().First(found => found.Name == "MapTab").Active = false;

        // The goal is never met, so the call can end only by a fault, and the message then shows
        // that it is the right one.
        var fault = Assert.Throws<GameFault>(() => new SensiblePlayer(game).PlayUntil(() => false));

        Assert.Contains("There is no way back to the board", fault.Message);
    }

    [Fact]
    public void It_stashes_and_sells_its_way_out_of_a_full_board()
    {
        // Four items and 59 locks fill all 63 cells, so the herb box has no room for what it makes
        // until something leaves the board.
        string[] cells = ["HerbBox_3", "Candle_6", "PotionBox_1", "Crystal_2", .. Enumerable.Repeat("lock 99 Herb_8", 59)];
        using var game = Ordered("Herb_3").WithBoard(cells).With(StatKeys.StashActivated, true).StartOnBoard();

        new SensiblePlayer(game).MakeDelivery();

        // Both ways out must have been used: the potion box is put away, and the candle is gone
        // from the board.
        Assert.Equal("PotionBox_1", Assert.Single(AppData.Instance.Stash).Name);
        Assert.DoesNotContain("Candle_6", game.ItemNames(..));
    }

    [Fact]
    public void It_says_so_when_no_order_can_be_made_and_what_it_had_before_it()
    {
        using var game = Ordered("Herb_3").WithBoard("Potion_1", "Potion_1", "dust Crystal_2")
            .StartOnBoard();

        var fault = Assert.Throws<GameFault>(() => new SensiblePlayer(game).MakeDelivery(mostBreaks: 1));

        Assert.Contains("Nothing could be delivered", fault.Message);
        // The two Potion_1 have been merged into one Potion_2, which leaves two items on 63 cells,
        // hence 61 free. The item prepared as "dust" is told as "(web)".
        Assert.Contains("Board: 61 free, 0 not yet open; Potion_2, Crystal_2 (web)", fault.Message);
        Assert.Contains("Stash: nothing", fault.Message);
        Assert.Contains("Energy: 100", fault.Message);
        Assert.Contains("Orders: Herb_3", fault.Message);
        Assert.Contains("Flows: nothing", fault.Message);
    }

    // Boxes that fill the board by themselves at every merge always leave a pair to tidy, so the orders come first.
    [Fact]
    public void It_serves_a_waiting_order_before_it_tidies_the_clutter_that_boxes_keep_making()
    {
        // These 46 items leave 17 of the 63 cells free, so the herb box can work at once and the
        // 40 small mushrooms are there merely to tempt.
        string[] cells = ["HerbBox_3", .. Enumerable.Repeat("MushroomBox_4", 5), .. Enumerable.Repeat("Mushroom_1", 40)];
        using var game = Ordered("Herb_3").WithBoard(cells).StartOnBoard();
        var player = new SensiblePlayer(game);
        var tidied = 0;
        // The prefix also fits "drag MushroomBox_4", so moving one of the boxes would count as
        // tidying too.
        player.Hand.Acted += action => tidied += action.StartsWith("drag Mushroom", StringComparison.Ordinal) ? 1 : 0;

        player.MakeDelivery();

        Assert.Equal((1, 0), (AppData.Instance.TotalDeliveryCount, tidied));
    }

    /// <summary>
    /// Each row makes one limit small and leaves the other far out of reach, so the start of the
    /// message tells which of the two stopped the player.
    /// </summary>
    [Theory]
    [InlineData(5, 20000, "No delivery in 5 turns")]
    [InlineData(3000, 5, "Still not done after 5 turns")]
    public void It_gives_up_with_what_it_had_before_it_when_it_keeps_busy_for_too_long(
        int mostWithoutADelivery, int most, string message)
    {
        using var game = Ordered("Herb_3").WithBoard("HerbBox_3").StartOnBoard();
        var player = new SensiblePlayer(game) { MostTurnsWithoutADelivery = mostWithoutADelivery, MostTurns = most };

        var fault = Assert.Throws<GameFault>(() => player.MakeDelivery());

        Assert.StartsWith(message, fault.Message);
        Assert.Contains("Board: ", fault.Message);
        // A herb beside the box shows that the player had been at work, and did not give up for
        // want of anything to do.
        Assert.Contains("HerbBox_3, Herb_", fault.Message);
    }

    // On a crowded board only a box of a kind that the board lacks can make the order, and it is in the stash.
    [Fact]
    public void It_fetches_from_the_stash_the_box_that_the_orders_need()
    {
        // The 56 locks leave seven of the 63 cells, and the box under a web takes one of those, so
        // there is room to work but no open box on the board.
        string[] cells = ["dust HerbBox_3", "", "", "", "", "", "", .. Enumerable.Repeat("lock 99 Herb_8", 56)];
        using var game = Ordered("Herb_3").WithBoard(cells).With(StatKeys.StashActivated, true)
            .WithList(StatKeys.Stash, new BoardItem("HerbBox", 4, ItemState.Box)).StartOnBoard();

        new SensiblePlayer(game).MakeDelivery();

        // The stash began with one box, so an empty stash means that it was fetched.
        Assert.Empty(AppData.Instance.Stash);
    }

    // A flow ahead of the step's own holds its Buy locked until the next delivery, as the first lessons do.
    [Fact]
    public void It_leaves_a_locked_buy_for_the_board_and_the_paid_step_then_plays_once()
    {
        using var game = Ordered("Herb_2").WithBoard("HerbBox_3").AtStage(1, 2).WithPurse(95, 0).StartOnStory();
        var (held, played, buys) = (new FlowAction_Custom(), new List<StoryUpgradeDefinition>(), 0);
        // Hooked before any delivery is made, since the held flow has no other way to end here.
        CustomerController.Required.OrderDelivered += _ => held.Complete();
        // Queued ahead of the purchase, so that the step's own flow has to wait behind it.
        FlowActionQueueController.Required.QueueFlow("Held", held);
        SceneTree.FindAll<StoryBehaviour>().Single().StepPlaying += played.Add;
        game.BuyUpgrade();

        var player = new SensiblePlayer(game);
        // Counting starts after the test's own purchase, so buys holds the player's taps alone.
        // Two completed steps with a count of one show that the player paid for the second step
        // and did not pay again for the first.
        player.Hand.Acted += action => buys += action == "tap BuyUpgrade" ? 1 : 0;
        player.MakeDelivery();
        Assert.True(player.PlayUntil(() => FlowActionQueueController.Required.IsIdle));

        var stage = ChapterController.Required.Chapters.StoryAt(AppData.Instance.StoryState.Level);
        // Comparing the whole list catches a step that plays twice as well as one that is missed
        // or out of order.
        Assert.Equal(stage.Upgrades.Take(2), played);
        Assert.Equal((2, 1), (AppData.Instance.StoryState.CompletedSteps, buys));
    }

    // Six boxes that make mushrooms by themselves fill every cell round them that a sale or a merge frees before the player's
    // next turn, so the pair beside them is of no use. A merge away from them, a box put away, or else the sale of the least part
    // that they do not reach, frees a cell for good.
    [Theory]
    [InlineData(true, true, "drag Mushroom_3 to Mushroom_3")]
    [InlineData(false, true, "drag MushroomBox_4 to Stash")]
    [InlineData(false, false, "tap Herb_1")]
    public void It_frees_room_for_good_on_a_board_that_boxes_keep_full(bool hasPairs, bool hasStash, string firstAction)
    {
        // Without pairs, five herbs of different levels stand in: no two of them are alike, so
        // none can be merged with another.
        string[] parts = hasPairs ? [] : ["Herb_1", "Herb_2", "Herb_3", "Herb_4", "Herb_5"];
        // The lists add up to 63 cells in each case, as the locks at the end shrink by the number
        // of parts: 37 + 5 + 21, or 37 + 26.
        string[] cells =
        [
            "MushroomBox_4", "Mushroom_1", "MushroomBox_4", .. Clutter("Mushroom_3", 4),
            .. Enumerable.Repeat("MushroomBox_4", 3), "Mushroom_1", .. Clutter("Mushroom_3", 3),
            "MushroomBox_4", .. Clutter("Mushroom_4", 3), .. Clutter("Mushroom_3", 8),
            .. Enumerable.Repeat("HerbBox_6", 4), .. Enumerable.Repeat("CrystalBox_6", 4), .. Enumerable.Repeat("PotionBox_6", 3),
            .. parts, .. Enumerable.Repeat("lock 99 Herb_8", 26 - parts.Length),
        ];
        using var game = OnlyWaiting(
                CustomerPlay.Ordering("Fox", 5, "Herb_6"), CustomerPlay.Ordering("Owl", 5, "Herb_6", "Crystal_6"),
                CustomerPlay.Ordering("Witch", 5, "Potion_8"))
            .WithBoard(cells).With(StatKeys.Energy, 10000).With(StatKeys.StashActivated, hasStash).StartOnBoard();

        // A box earns a credit at every merge, so that after a long game it has more than the board will ever hold.
        foreach (var credit in AppData.Instance.AutoSpawnerStates)
            credit.SpawnCount = 10000;
        var (player, actions) = (new SensiblePlayer(game), new List<string>());
        player.Hand.Acted += actions.Add;

        player.MakeDelivery();

        // The first action alone is compared, because it is the choice made on the full board.
        // MakeDelivery returning shows that the choice led somewhere.
        Assert.Equal(firstAction, actions[0]);

        // In the cases without pairs the same cells become locks, so the layout round the boxes
        // stays as it is while the merges away from them disappear.
        IEnumerable<string> Clutter(string item, int count) => Enumerable.Repeat(hasPairs ? item : "lock 99 Herb_8", count);
    }

    // A held action in the step's own flow stands in for a step that never ends, and so keeps the next one from being offered.
    [Theory]
    [InlineData(true, 2, null)]
    [InlineData(false, 1, "The story offers no step although one can be afforded, even after a delivery.")]
    public void It_leaves_a_page_that_offers_no_step_for_the_board_and_fails_only_if_none_comes_after_a_delivery(
        bool isReleasedByTheDelivery, int steps, string? message)
    {
        using var game = Ordered("Herb_2").WithBoard("HerbBox_3").AtStage(1, 2).WithPurse(95, 0).StartOnStory();
        var (held, story) = (new FlowAction_Custom(), SceneTree.FindAll<StoryBehaviour>().Single());
        void Hold(StoryUpgradeDefinition step)
        {
            // Unhooked at once, so the first step is held and the second can play freely.
            story.StepPlaying -= Hold;
            // Joins the flow of the step that is now playing, so that flow stays unfinished until
            // the held action completes.
            FlowActionQueueController.Required.EnqueueAction(StoryFlows.Upgrade, held);
        }
        story.StepPlaying += Hold;
        if (isReleasedByTheDelivery)
            CustomerController.Required.OrderDelivered += _ => held.Complete();
        game.BuyUpgrade();

        var (player, actions) = (new SensiblePlayer(game), new List<string>());
        player.Hand.Acted += actions.Add;
        // The exception is caught and not asserted here, so that the checks below on deliveries,
        // steps and taps hold for both outcomes.
        var fault = Record.Exception(() =>
        {
            player.MakeDelivery();
            player.PlayUntil(() => AppData.Instance.StoryState.CompletedSteps == 2);
        });

        if (message is null)
        {
            Assert.Null(fault);
        }
        else
        {
            Assert.StartsWith(message, Assert.IsType<GameFault>(fault).Message);
            // The held flow is still listed, with the one that would offer the next step waiting
            // behind it.
            Assert.Contains($"Flows: {StoryFlows.Upgrade}, {StoryFlows.EnableUpgrade}", fault.Message);
        }
        // The delivery is made in both cases; what differs is whether a second step follows it.
        Assert.Equal((1, steps), (AppData.Instance.TotalDeliveryCount, AppData.Instance.StoryState.CompletedSteps));
        // Looks only at the actions before the first "tap Give", so going to the board must have
        // come before the delivery.
        Assert.Contains("tap Board", actions.TakeWhile(action => action != "tap Give"));
    }

    [Fact]
    public void It_takes_a_chapter_card_off_the_list_when_its_back_arrow_is_gone()
    {
        using var game = Ordered("Herb_2").WithBoard("HerbBox_3").AtStage(1, 2).Start();
        game.Tap("Map");
        game.Tap("Chapters");
        // Without this arrow the player has to find another way out of the chapters that the two
        // taps above have opened.
        SceneTree.Root.Tree().First(found => found.Name == "CloseChapters").Active = false;

        new SensiblePlayer(game).MakeDelivery();

        Assert.Equal(1, AppData.Instance.TotalDeliveryCount);
    }

    // Leaving the panel stops the walk before it sets off, and the finished page then offers nothing more.
    private static GameDriver LeftBeforeTheWalk()
    {
        // All five steps are done, so the map offers the next stage. The order of taps matters:
        // the walk is asked for first, and the panel is left right after, with no wait in between.
        var game = new PreparedSave().AtStage(2, 1, steps: 5).Start();
        game.Tap("Map");
        game.Tap("NextStage");
        game.Tap("Board");
        game.Wait(1.5f);
        game.Tap("Story");
        game.Wait(1);
        return game;
    }

    // Generated customers, with boxes that they know of, so that no others join them.
    private static PreparedSave OnlyWaiting(params Customer[] customers)
    {
        // Gives the customers ids of their own, counted up from 900: three customers get 900, 901
        // and 902.
        foreach (var (index, customer) in customers.Index())
            customer.CustomerId = 900 + index;
        return new PreparedSave().WithCustomers()
            .WithFile("Collection.dat", """{"ActiveStates":{"HerbBox":6,"PotionBox":6,"CrystalBox":6,"MushroomBox":4}}""")
            .WithFile("RandomCustomerSpawn.dat", Json.Write(new RandomSpawnerData { ActiveCustomers = [.. customers] }));
    }

    private static PreparedSave Ordered(string item) => new PreparedSave().WithCustomers(CustomerPlay.Ordering("Fox", 5, item));
}
