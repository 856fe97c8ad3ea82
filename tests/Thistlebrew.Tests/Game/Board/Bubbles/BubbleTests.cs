/*
 * Checks how bubbles arise from merges, what popping one costs, and how it ages into a coin. The
 * merge test fills a board of its own, while the others use WithBubble, which spawns a bubble from
 * the herb in cell 0 that lands in cell 1. Outcomes are read both from the cells and from
 * BubbleStates, where a bubble has an entry only once it has landed.
 */
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Board.Bubbles;

public sealed class BubbleTests
{
    [Theory]
    [InlineData(6, false, false)]
    [InlineData(7, true, false)]
    [InlineData(10, true, true)]
    public void Merges_leave_coins_and_bubbles_only_from_their_levels(int level, bool coins, bool bubbles)
    {
        using var game = new PreparedSave().AtLevel(level)
            .WithBoard([.. Enumerable.Repeat("Flower_5", 56)]).StartOnBoard();
        // Merges 28 pairs of Flower_5. Only the presence of a coin or a bubble is asserted
        // afterwards, not how many there are.
        for (var cell = 0; cell < 56; cell += 2)
            game.Move(cell, cell + 1);

        var items = TableController.Required.GetItems<ItemEntity>();
        Assert.Equal(coins, items.Exists(item => item.Name == "Coin_1"));
        Assert.Equal(bubbles, items.Exists(item => item is { Name: "Flower_6", Data.StateType: ItemState.Bubble }));
    }

    /// <summary>
    /// With two pops behind the player the third is free and 50 diamonds stay. The fourth costs 4,
    /// leaving 46, and with only 3 diamonds it is refused: the purse, pop count and bubble are
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, 50, ItemState.Item, 50)]
    [InlineData(3, 50, ItemState.Item, 46)]
    [InlineData(3, 3, ItemState.Bubble, 3)]
    public void The_first_three_pops_are_free_and_later_ones_cost_diamonds(int popped, int diamonds, ItemState after, int left)
    {
        using var game = WithBubble(new PreparedSave().With(StatKeys.TotalPopCount, popped).WithPurse(0, diamonds));
        game.Wait(0.5f);
        game.Tap(game.Cell(1));
        game.Tap("Pop");

        Assert.Equal(("Herb_4", after), (game.ItemAt(1)?.Name, game.ItemAt(1)?.Data.StateType));
        Assert.Equal(left, InventoryController.Required.CountOf(Currencies.Diamond));
        Assert.Equal(after == ItemState.Item ? (popped + 1, 0) : (popped, 1),
            (AppData.Instance.TotalPopCount, AppData.Instance.BubbleStates.Count));
    }

    [Fact]
    public void A_bubble_ages_only_while_the_player_is_at_the_board_and_leaves_a_coin()
    {
        using var game = WithBubble(new PreparedSave());
        game.FrameSeconds = 0.1f;
        game.Wait(40);
        game.Tap("Story");
        game.Wait(40);
        game.Restart(TimeSpan.FromDays(1));
        game.WaitForBoard();
        // The 40 seconds at the board count, while the 40 in the story and the day away do not.
        // Between 17 and 21 seconds are left, so the wait of 22 below outlasts the bubble.
        Assert.InRange(Assert.Single(AppData.Instance.BubbleStates).RemainingTime, 17, 21);

        game.Wait(22);
        Assert.Equal(["Herb_4", "Coin_1", null], game.ItemNames(0..3));
        Assert.Equal((0, 0), (AppData.Instance.TotalPopCount, AppData.Instance.BubbleStates.Count));
    }

    [Fact]
    public void A_bubble_saved_in_mid_jump_still_bursts()
    {
        using var game = WithBubble(new PreparedSave());
        // No saved state yet means that the bubble is still in the air, which is the moment the
        // restart has to catch.
        Assert.Empty(AppData.Instance.BubbleStates);
        game.Restart();
        game.WaitForBoard().FrameSeconds = 0.1f;
        game.Wait(61);
        Assert.Equal("Coin_1", game.ItemAt(1)?.Name);
    }

    /// <summary>
    /// Returns while the bubble is still jumping, so a test that needs it landed has to let time
    /// pass first.
    /// </summary>
    private static GameDriver WithBubble(PreparedSave save)
    {
        var game = save.WithBoard("Herb_4").StartOnBoard();
        BubbleController.Required.SpawnBubble(TableController.Required.Cells[0]);
        return game;
    }
}
