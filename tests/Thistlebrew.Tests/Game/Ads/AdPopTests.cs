/*
 * Checks the popping of board bubbles in exchange for a watched ad: which bubbles carry the offer,
 * what watching or abandoning the ad does, and what is given when the bubble is gone before the
 * reward is collected. WithBubbles starts a game and spawns one bubble per name into the cells
 * from 0 upwards. IsOffered then selects a cell and looks for the ad button, and the tests read
 * the outcome from the board and AppData.Instance.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ads;

public sealed class AdPopTests
{
    private const string AdPop = "AdPop";

    [Fact]
    public void A_watched_ad_pops_the_selected_bubble_until_the_days_last_and_again_tomorrow()
    {
        // The helper's default offer rate of 1 rules out a lost roll, so it is the cap of 1 that
        // withholds the second offer.
        using var game = WithBubbles(["Herb_4", "Herb_5"], new PreparedSave().With(ConfigKeys.DailyAdPopCap, 1));
        // Cell 0 is asked about last because the question leaves its cell selected, and the ad
        // pops the selected bubble.
        Assert.True(IsOffered(game, 1) && IsOffered(game, 0));
        game.AbandonAd(AdPop);
        Assert.Equal(ItemState.Bubble, game.ItemAt(0)?.Data.StateType);
        Assert.True(game.ItemAt(0)?.Get<ItemExtension_Bubble>()?.IsRunning);

        game.WatchAd(AdPop);
        game.Wait(1);
        Assert.Equal(["Herb_4", "Herb_5", null], game.ItemNames(0..3));
        Assert.Equal((ItemState.Item, ItemState.Bubble), (game.ItemAt(0)?.Data.StateType, game.ItemAt(1)?.Data.StateType));
        Assert.False(IsOffered(game, 1));

        game.Restart(TimeSpan.FromDays(1));
        Assert.True(IsOffered(game, 1));
    }

    [Fact]
    public void Each_bubble_is_rolled_for_once_and_a_precious_one_never()
    {
        using var game = WithBubbles([.. Enumerable.Repeat("Herb_4", 10), "Crystal_8"], rate: 0.5f);
        var offers = Offers();
        // Order() puts false before true, so ten rolls at a rate of 0.5 must have produced both
        // outcomes.
        Assert.Equal([false, true], offers[..10].Distinct().Order());
        Assert.Equal(offers, Offers());
        // A null AdResult tells a bubble that was not rolled for from one whose roll was lost;
        // IsOffered returns false for both.
        Assert.Null(game.ItemAt(10)?.Get<ItemExtension_Bubble>()?.AdResult);

        bool[] Offers() => [.. Enumerable.Range(0, 11).Select(cell => IsOffered(game, cell))];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_whose_bubble_has_gone_still_gives_the_plain_item(bool boardIsFull)
    {
        using var game = WithBubbles(["Herb_4"], filler: boardIsFull ? "Potion_1" : "");
        IsOffered(game, 0);
        game.Tap(AdPop);
        // The bubble bursts between the ad's opening and the collecting of its reward, so the
        // reward no longer has a bubble to pop.
        BubbleController.Burst(game.ItemAt(0)!.Require<ItemExtension_Bubble>());
        game.Tap("CollectAdReward");
        game.Wait(3);

        // With cells 1 to 62 filled the item is expected in ImportStorage, otherwise in a cell;
        // the daily count rises in both cases.
        var given = boardIsFull
            ? Assert.Single(AppData.Instance.ImportStorage)
            : Assert.Single(TableController.Required.Cells, cell => cell.Item?.Type == "Herb").Data.Item;
        Assert.Equal(("Herb_4", ItemState.Item, 1), (given?.Name, given?.StateType, AppData.Instance.DailyAdPopCount));
    }

    private static GameDriver WithBubbles(string[] names, PreparedSave? save = null, float rate = 1, string filler = "")
    {
        // The cells meant for bubbles stay empty so that the spawns below find them free: one name
        // with the filler Potion_1 gives one empty cell and 62 potions.
        var game = (save ?? new()).With(ConfigKeys.AdPopOfferRate, rate)
            .WithBoard([.. Enumerable.Range(0, 63).Select(cell => cell < names.Length ? "" : filler)]).StartOnBoard();
        foreach (var (name, cell) in names.Zip(TableController.Required.Cells))
        {
            var item = TableController.Required.ItemsMetadata.Parse(name);
            SpawnerBoxController.Required.SpawnAndPlace(cell.Position, cell, new(item.Type, item.Level, ItemState.Bubble));
        }
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Changes the selection as a side effect, so a call also serves to select a bubble when its
    /// result is ignored.
    /// </summary>
    private static bool IsOffered(GameDriver game, int cell)
    {
        game.Tap(game.Cell(cell));
        game.Wait(0.4f);
        return game.Reachable(AdPop) is not null;
    }
}
