/*
 * Checks what the player owns: payments from inventories, rewards deposited first and applied
 * later, and the view of a single item. A deposit is pending until something applies it, and it
 * has to survive a kill, a quit or a change of scene without being lost or granted twice. The
 * tests start the game's roots without a board, act on the inventory and deposit controllers, and
 * often kill and restart the game to see what was really saved.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Collecting;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Core.Items;

public sealed class BelongingsTests
{
    /// <summary>
    /// Looked up at each use, because the tests go on using it after a restart.
    /// </summary>
    private static InventoryController Inventory => InventoryController.Required;
    private static DepositController Deposits => DepositController.Required;

    /// <summary>
    /// The purse holds 10 coins. Costs of 6 and 6 could each be paid alone, but together they need
    /// 12, so nothing is taken. Two costs of int.MaxValue would wrap to -2 if added as plain ints
    /// and seem affordable. Costs of 15 and -5 come to 10 and are still refused, because one of
    /// them is negative.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, true, 0)]
    [InlineData(new[] { 11 }, false, 10)]
    [InlineData(new[] { 4, 6 }, true, 0)]
    [InlineData(new[] { 6, 6 }, false, 10)]
    [InlineData(new[] { int.MaxValue, int.MaxValue }, false, 10)]
    [InlineData(new[] { -5 }, false, 10)]
    [InlineData(new[] { 15, -5 }, false, 10)]
    public void A_payment_takes_everything_that_it_names_or_nothing(int[] counts, bool paid, int left)
    {
        using var game = TestGame.RootsOnly(new PreparedSave().WithPurse(10, 0));
        Item[] costs = [.. counts.Select(count => new Item(Currencies.Coin, count))];
        Assert.Equal(paid, Inventory.CanAfford(costs, [StatKeys.Inventory]));
        Assert.Equal(paid, Inventory.TryRemove(costs));
        Assert.Equal(left, Inventory.CountOf(Currencies.Coin));
    }

    [Theory]
    [InlineData("a removal")]
    [InlineData("an addition")]
    [InlineData("a grant")]
    public void A_negative_count_is_refused_and_said_so_rather_than_turned_around(string change)
    {
        using var game = TestGame.RootsOnly(new PreparedSave().WithPurse(10, 0));
        var minus = new Item(Currencies.Coin, -5);
        switch (change)
        {
            case "a removal":
                Assert.False(Inventory.TryRemove(minus));
                break;
            case "an addition":
                Inventory.TryAdd(minus);
                break;
            default:
                CurrencyGrant.Deposit(minus.Name, minus.Count).Apply();
                break;
        }
        // Kills the game before looking, so the count comes from the save and not from memory.
        game.KillAndRestart();
        Assert.Equal(10, Inventory.CountOf(Currencies.Coin));
        Assert.True(game.Log.Has("-5 Coin"));
    }

    [Fact]
    public void Inventories_are_never_added_up_to_afford_a_cost()
    {
        using var game = TestGame.RootsOnly();
        string[] both = [StatKeys.Inventory, StatKeys.UpgradeItemStorage];
        Item[] cost = [new(Currencies.Diamond, 5)];
        // An empty cost is affordable even with no inventory to look in, while a real cost is not.
        Assert.True(Inventory.CanAfford([], []));
        Assert.False(Inventory.CanAfford(cost, []));
        Assert.True(Inventory.CanAfford(cost, both));
        // The 4 diamonds put into the second inventory fall short of 5 and are not topped up from
        // the first, so the answer turns from true to false.
        Inventory.TryAdd(new(Currencies.Diamond, 4), StatKeys.UpgradeItemStorage);
        Assert.False(Inventory.CanAfford(cost, both));
    }

    [Theory]
    [InlineData("a kill in flight", "tr-TR")]
    [InlineData("a kill after landing", "th-TH")]
    [InlineData("a quit in flight", "de-DE")]
    [InlineData("a change of scene", "en-US")]
    public void A_reward_is_granted_exactly_once(string despite, string culture)
    {
        // Set before the game starts, so deposits are written and read back under this culture. It
        // is disposed of after the game, since using declarations unwind in reverse.
        using var device = new DeviceCulture(culture);
        using var game = TestGame.RootsOnly();
        var coins = new Item(Currencies.Coin, 30);
        Deposits.DepositItem(coins, StatKeys.InventoryDeposit);
        Deposits.DepositIntStat(StatKeys.Experience, 20);
        Deposits.DepositItem(new BoardItem("Herb", 2), StatKeys.ImportStorageDeposit);
        // Waits past an autosave, so that a kill finds the deposits on the disk.
        game.Wait(AppData.AutosaveSeconds + 1);

        // A change of scene grants pending deposits by itself. The landings that follow in the
        // next block then come too late and must add nothing.
        if (despite == "a change of scene")
        {
            SceneLoader.Load(TestGame.EmptyScene);
            game.Step();
            AssertGrantedOnce();
        }
        if (despite is "a kill after landing" or "a change of scene")
        {
            Deposits.ApplyItem(coins, StatKeys.InventoryDeposit);
            Deposits.ApplyIntStat(StatKeys.Experience, 20);
            Deposits.ApplyItem(new BoardItem("Herb", 2), StatKeys.ImportStorageDeposit);
            AssertGrantedOnce();
            game.Wait(1.5f);
        }
        if (despite == "a quit in flight")
            game.Restart();
        // The first start after a kill grants whatever was still pending; the second shows that
        // this grant was saved and is not made again.
        game.KillAndRestart();
        AssertGrantedOnce();
        game.KillAndRestart();
        AssertGrantedOnce();

        static void AssertGrantedOnce() => Assert.Equal(
            (30, 20, 1), (Inventory.CountOf(Currencies.Coin), AppData.Instance.Experience, AppData.Instance.ImportStorage.Count));
    }

    [Fact]
    public void Pending_amounts_land_one_by_one_and_are_never_counted_twice()
    {
        using var game = TestGame.RootsOnly();
        List<int> latest = [];
        // The latest value is what has been applied plus what is pending. It is 3 + 4 + 8 = 15
        // after the first landing and still 15 after the last, and two entries mean that applying
        // the rest changed the stat once.
        AppData.Stats[StatKeys.Experience].Changed += () => latest.Add(Deposits.GetLatestIntStatValue(StatKeys.Experience));
        foreach (var count in (int[])[3, 4, 8])
            Deposits.DepositIntStat(StatKeys.Experience, count);

        // No pending deposit is of 5, so nothing is applied and 3 stays next in line.
        Deposits.ApplyIntStat(StatKeys.Experience, 5);
        Assert.Equal((0, 3), (AppData.Instance.Experience, Deposits.GetNextIntStatValue(StatKeys.Experience)));
        Deposits.ApplyNextIntStatDeposit(StatKeys.Experience);
        Assert.Equal((3, 7), (AppData.Instance.Experience, Deposits.GetNextIntStatValue(StatKeys.Experience)));
        Deposits.ApplyAllIntStatDeposits(StatKeys.Experience);
        // -1 means that nothing is pending.
        Assert.Equal((15, -1), (AppData.Instance.Experience, Deposits.GetNextIntStatValue(StatKeys.Experience)));
        Assert.Equal([15, 15], latest);
    }

    [Fact]
    public void A_saved_deposit_for_an_unknown_stat_does_not_hold_up_the_others()
    {
        // One deposit names no stat at all and one names a stat that is not a number. The third
        // must still raise the level from 1 to 3.
        using var game = TestGame.RootsOnly(new PreparedSave().WithList(
            StatKeys.IntStatDeposit, new Item("Mana", 1), new Item(StatKeys.Stash, 1), new Item(StatKeys.Level, 2)));
        Assert.Equal(3, AppData.Instance.Level);
    }

    [Fact]
    public void An_item_view_shows_the_icon_of_its_latest_item_whichever_load_ends_last()
    {
        using var game = TestGame.RootsOnly();
        Dictionary<string, Action<Picture>> loads = [];
        // Holds each load back under its picture's name, so the test decides when and in which
        // order loads finish. Dictionary.Add throws on a repeated key, so asking for the same
        // picture twice would fail here.
        ItemElement.SpriteSource = loads.Add;
        var icon = new Image();
        var map = new Dictionary<string, string> { [Currencies.Coin] = "Coin_1" };
        var view = SceneTree.Scene.Place(new ItemElement { Icon = icon, IconMap = map }.AsObject().With(icon));
        var (gear, logo) = (Picture.Find("icons/gear")!, Picture.Find("title/logo")!);

        view.Set(new("Book", 1));
        view.Set(new(Currencies.Coin, 1));
        Assert.False(icon.Enabled);
        loads["Coin_1"](gear);
        // The book's picture arrives last, but the view has moved on to the coin, so the icon must
        // keep the gear.
        loads["Book"](logo);
        Assert.Equal((gear, true), (icon.Picture, icon.Enabled));
    }
}
