/*
 * Checks the texts that explain items: the description bar, the info popup and the card of an
 * order. The tests select an item or open the popup directly, then read the labels and the listed
 * outcomes from the scene. One test walks through every item in the items table to make sure that
 * its texts fit. Expectations name exact wording and items, so a change to the content tables can
 * require a change here.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Board.Info;

public sealed class ItemInfoTests
{
    /// <summary>
    /// Searches the scene anew on each read and considers active elements only, so the bar has to
    /// be on show whenever this is used.
    /// </summary>
    private static Label Description => SceneTree.Find<DescriptionTextElement>(includeInactive: false)!.Text;

    [Theory]
    [InlineData("HerbBox_3", "Herb Crate.\nMerge it for the next level.")]
    [InlineData("Toolbox_1", "Tinker's Tote.\n")]
    [InlineData("Toolbox_2", "Master's Toolbox.\nTop level! None finer.")]
    [InlineData("CoinBox_1", "Coin Coffer.\nTap it to rummage inside.")]
    [InlineData("CoinCrate_1", "Sealed Coin Coffer.\nTakes 2m to unlock. Merge it for the next level.")]
    [InlineData("Coin_2", "Pocket Change.\nTap to collect 5. Merge it for the next level.")]
    [InlineData("lock 5 Herb_1", "This padlock gives up when you reach level 5.")]
    public void The_bar_says_what_can_be_done_with_the_selection(string cell, string expected)
    {
        using var game = TestGame.OnBoard(cell);
        game.Tap(game.Cell(0));
        // Markup is stripped so that the cases state only the words the player sees, whatever
        // their styling.
        Assert.Equal(expected, Markup.Strip(Description.Text));

        game.Tap(game.Cell(1));
        Assert.Equal("", Description.Text);
        Assert.Null(game.Reachable("Info"));
    }

    [Fact]
    public void Every_item_has_a_description_and_a_popup_that_fit()
    {
        // Expands each family into one name per level, so a family with a MaxLevel of 3 adds three
        // names and new items are covered without touching the test.
        var names = ItemsTable.Parse(ContentFolder.Read(ItemsTable.File)).Items.SelectMany(family =>
            Enumerable.Range(1, family.Value.MaxLevel).Select(level => BoardItem.NameOf(family.Key, level)));
        // A board has 63 cells, so the names are spread over as many games as it takes to place
        // them all.
        foreach (var batch in names.Chunk(63))
        {
            using var game = TestGame.OnBoard(batch);
            foreach (var item in TableController.Required.GetItems<ItemEntity>())
            {
                // Selecting fills the description bar and Show opens the popup, so both are on
                // screen when the labels are measured.
                SelectionController.Required.Select(item.SelectBehaviour);
                ItemProgressionPopupElement.Required.Show(item.Data);
                game.Step();
                var shown = SceneTree.FindAll<Label>().FindAll(label => label is { IsRunning: true, Text: not "" });
                // Comparing the text and not the label makes a failure print the words that
                // overflow. Empty labels were filtered out above, so null can only mean that
                // everything fits.
                Assert.Null(shown.Find(label => label.Overflows)?.Text);
            }
        }
    }

    [Fact]
    public void A_box_lists_all_that_it_will_ever_give_and_explains_what_is_out_of_reach()
    {
        using var game = TestGame.OnBoard("HerbBox_3");
        game.Tap(game.Cell(0));
        game.Tap("Info");
        // The upgrade icon marks the outcomes that this box lists but cannot give at level 3.
        var marked = SceneTree.FindAll<ProducableItemElement>().FindAll(outcome => outcome.UpgradeIcon.Active);
        Assert.Equal(["Herb_3", "Flower_1", "Flower_2"], marked.Select(outcome => outcome.Item?.Name));

        game.Wait(0.5f);
        // The first marked outcome is Herb_3, and tapping it has to explain that a higher level of
        // the box is needed.
        game.Tap(marked[0]);
        Assert.True(game.Shows("a higher level of this box"));
    }

    [Fact]
    public void A_toolbox_lists_the_materials_that_it_would_give_now()
    {
        // The materials depend on the story, so the save is put at a particular stage; the three
        // staffs expected below hold for that stage only.
        using var game = new PreparedSave().AtStage(1, 3, 4).WithBoard("Toolbox_2").StartOnBoard();
        ItemProgressionPopupElement.Required.Show(new("Toolbox", 2, ItemState.Box));
        var listed = SceneTree.FindAll<ProducableItemElement>().ConvertAll(outcome => outcome.Item?.Name);
        Assert.Equal(["Staff_1", "Staff_2", "Staff_3"], listed);
    }

    [Fact]
    public void An_order_shows_the_box_that_its_item_comes_from()
    {
        using var game = new PreparedSave().StartOnBoard();
        // Gives the first order time to appear, since the tap below needs at least one in the
        // scene.
        game.Wait(2);
        game.Tap(SceneTree.FindAll<OrderElement>()[0]);
        Assert.True(game.Shows("Comes from") && game.Shows("Herb Crate"));
    }
}
