/*
 * Checks the board's content tables in two ways. One test spoils a single table as it is read and
 * expects loading to fail with a message that names the file and the entry. The other loads the
 * real layout into a running game and plays it by following the merge hints until a box has been
 * opened and Herb_3 made.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Scenes.Board;

public sealed class BoardTablesTests
{
    [Theory]
    [InlineData(BoxesTable.File, "\"Herb_2\": 1 }", "\"Herb_2\": 0.9 }", "HerbBox level 1: its last threshold must be 1")]
    [InlineData(BoxesTable.File, "Joker_1", "Joker_2", "Camera: there is no item named Joker_2")]
    [InlineData(BoxesTable.File, "{ \"Crystal\": 1 }", "{ \"Rune\": 1 }", "customers ask for Rune")]
    [InlineData(ItemsTable.File, "\"maxLevel\": 9", "\"maxLevel\": 10", "Potion_10 has no picture")]
    [InlineData(ValuesTable.File, "\"sellPrices\": [", "\"sellPrices\": [0, ", "its level has no price")]
    [InlineData(LayoutTable.File, "sand Crystal_3", "sand", "row 1, column 2: a covered cell needs an item")]
    [InlineData(LayoutTable.File, "sand Crystal_3", "sand Crystal_8", "could never be cleared")]
    public void A_table_with_a_gap_fails_at_load_and_names_the_entry(string file, string good, string bad, string complaint)
    {
        // Only the named file is altered. If its wording changes so that the good text is no
        // longer found, nothing is spoiled and the test fails for want of an exception.
        var failure = Assert.Throws<ContentException>(() =>
            BoardTables.Load(path => path == file ? ContentFolder.Read(path).Replace(good, bad) : ContentFolder.Read(path)));
        Assert.Contains(file, failure.Message);
        Assert.Contains(complaint, failure.Message);
    }

    [Fact]
    public void Following_the_hints_on_a_new_board_leads_to_a_box_and_then_to_a_herb_bundle()
    {
        var layout = BoardTables.Load(ContentFolder.Read).Layout.Table;
        using var game = new PreparedSave().WithBoard().StartOnBoard();
        var table = TableController.Required;
        table.LoadTableModel(new(layout));
        game.Step();

        MergeHintedPair(game);
        MergeHintedPair(game);
        Assert.Equal(ItemState.Box, game.ItemAt(31)?.Data.StateType);
        // With no hint left, opening the box is the way on.
        Assert.Null(MergeHintBehaviour.Required.GetMergeObjects());

        game.Use(31);
        game.Wait(0.5f);
        // One merge may be enough, so the loop stops as soon as the bundle is there.
        for (var merges = 0; merges < 2 && !HasBundle(); merges++)
            MergeHintedPair(game);
        Assert.True(HasBundle());

        bool HasBundle() => table.GetItem(item => item is { Name: "Herb_3", StateType: ItemState.Item }) is not null;
    }

    private static void MergeHintedPair(GameDriver game)
    {
        // False sorts before true, so the movable item comes first and is the one dragged. Without
        // a hint the list is empty and the indexing below throws, which fails the test.
        var pair = MergeHintBehaviour.Required.GetMergeObjects()?.OrderBy(item => !item.CanMove).ToList() ?? [];
        game.Drag(pair[0], pair[1]);
        game.Wait(0.2f);
    }
}
