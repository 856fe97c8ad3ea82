/*
 * Covers the collection book, from the first sight of an item level to its gift, along with the
 * file that stores it and the board tables behind it. Tests prepare a save and a small board,
 * merge two items with Move, and then read the states from CollectionController or the popup. Disk
 * contents matter as well: one test restarts to see that a claimed gift stays claimed, another
 * starts from a damaged file.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Progress.Collection;

public sealed class CollectionTests
{
    private static CollectionController Collection => CollectionController.Required;

    [Fact]
    public void A_level_goes_from_glimpsed_to_a_gift_that_pays_one_diamond_once()
    {
        using var game = new PreparedSave().AtLevel(3)
            .WithFile("Collection.dat", """{"ActiveStates":{"Flower":1}}""")
            .WithBoard("Flower_1", "Flower_1", "sand Flower_3").StartOnBoard();
        var badge = SceneTree.FindAll<CollectionButtonNotificationBehaviour>()[0].NotificationElement;
        Assert.False(badge.Active);

        // Merging the two Flower_1 makes a Flower_2, whose gift is now waiting. Flower_3 has only
        // been seen in the sand, so it is Revealed and does not raise the maximum level above 2.
        game.Move(0, 1);
        Assert.Equal(
            [CollectionState.Active, CollectionState.Reward, CollectionState.Revealed, CollectionState.Unseen],
            Collection.GetTypeStates("Flower")[..4]);
        Assert.Equal((2, true), (CollectionController.GetMaxLevel("Flower"), badge.Active));

        game.Tap("Collection");
        game.Tap("Gift");
        Assert.Null(game.Reachable("Gift"));
        Assert.False(badge.Active);

        game.Restart();
        game.WaitForBoard();
        // The claimed level comes back from disk as Active rather than Reward, so the gift cannot
        // be taken twice.
        Assert.Equal(CollectionState.Active, Collection.GetState("Flower", 2));
        Assert.Equal(51, InventoryController.Required.CountOf(Currencies.Diamond));
    }

    [Fact]
    public void The_book_grows_out_of_its_button_to_the_middle_of_the_screen_each_time()
    {
        using var game = new PreparedSave().AtLevel(3).WithBoard("Flower_1").StartOnBoard();
        // The second visit shows whether the first one left the card at a wrong place or size.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Collection");
            game.Wait(1);
            var card = SceneTree.Find<CollectionPopup>()!.Object.Parent!.Parent!;
            Assert.InRange(card.Position.X, 900, Screen.Width);
            Assert.InRange((card.WorldRect.Center - Screen.Center).Length(), 0, 21);
            game.Tap("Close");
            game.Wait(1);
        }
    }

    [Fact]
    public void A_new_material_becomes_one_that_toolboxes_and_customers_may_offer()
    {
        using var game = TestGame.OnBoard("Rune_1", "Rune_1");
        game.Move(0, 1);
        // The new material is added behind the two that were already known.
        Assert.Equal(["Book", "Staff", "Rune"], AppData.Instance.RevealedUpgradeMaterials);
    }

    /// <summary>
    /// The first text is cut off in the middle, while the second is valid JSON without any states.
    /// Both must be treated as unreadable.
    /// </summary>
    [Theory]
    [InlineData("{\"ActiveStates\":{\"Herb\":")]
    [InlineData("{\"ActiveStates\":null}")]
    public void An_unreadable_file_is_kept_aside_and_the_collection_starts_from_what_the_player_has(string damaged)
    {
        // The disk is kept in a variable so that its files can still be inspected after the game
        // has quit.
        var disk = new PreparedSave().WithFile("Collection.dat", damaged).WithBoard("Herb_4")
            .WithList(StatKeys.Stash, new BoardItem("Potion", 5)).WithList(StatKeys.UpgradeItemStorage, new Item("Book_3", 2))
            .ToDisk();
        using var game = new GameDriver { Disk = disk, Options = new() { Scene = SceneNames.Board } };
        game.Log.Expect("Error loading game data");
        game.Start().WaitForBoard();

        string[] types = ["Herb", "Potion", "Book", "Crystal"];
        // Levels are rebuilt from three places: Herb 4 from the board, Potion 5 from the stash and
        // Book 3 from the upgrade storage, where the 2 is a count and not a level. Crystal is
        // found nowhere and stays at 0.
        Assert.Equal([4, 5, 3, 0], types.Select(CollectionController.GetMaxLevel));
        game.Quit();
        Assert.Contains(damaged, disk.Files.Values);
    }

    [Theory]
    [InlineData(CollectionTable.File, "\"Flower\"", "\"Teapot\"", "Teapot")]
    [InlineData(BubblesTable.File, "\"HerbBox\": 1, ", "", "Herb")]
    [InlineData(BubblesTable.File, "0.18", "18", "bubbleRates")]
    [InlineData(SkipCostsTable.File, "60", "0", "maxTime")]
    public void A_table_with_a_gap_fails_at_load_and_names_the_entry(string file, string sound, string broken, string entry)
    {
        // Only the table under test is altered and the others load as they are, so the failure
        // must come from the replaced text.
        var failure = Assert.Throws<ContentException>(() =>
            BoardTables.Load(path => path == file ? ContentFolder.Read(path).Replace(sound, broken) : ContentFolder.Read(path)));
        Assert.Contains($"{file}: {entry}", failure.Message);
    }
}
