/*
 * Checks how the board is written to the settings and what a start makes of a damaged or partly
 * impossible one. One test pins the stored text, one replaces it with unusable text both before
 * the first start and after a good session, and one plants bad items in an otherwise sound layout.
 * The tests reach the store through PreparedSave, AppData or the files of the in-memory disk.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Board;

public sealed class SavedBoardTests
{
    [Fact]
    public void The_board_is_stored_under_its_keys_and_reads_back_unchanged()
    {
        using var game = TestGame.OnBoard("", "Herb_1", "lock 5 Coin_1");
        var saved = AppData.Instance.TableState;
        // Pins key names, their order and the numeric states, since a renamed key would leave
        // existing saves unreadable.
        Assert.StartsWith(
            """{"Cells":[{"State":3,"Item":{"Name":"","Count":1,"Type":"","Level":0,"StateType":0,"InstanceId":""},"Unlock""",
            saved);
        Assert.EndsWith("""],"Size":{"x":7,"y":9}}""", saved);
        game.Restart();
        game.WaitForBoard();
        Assert.Equal(saved, AppData.Instance.TableState);
    }

    [Theory]
    [InlineData("{\"Cells\":[")]
    [InlineData("""{"Cells":[null],"Size":{"x":7,"y":9}}""")]
    [InlineData("""{"Cells":[{"State":3}],"Size":{"x":1,"y":1}}""")]
    public void An_unusable_board_is_kept_aside_for_the_last_good_one_or_a_new_one(string damaged)
    {
        using var game = new PreparedSave().With(StatKeys.TableState, damaged).StartOnBoard();
        Assert.Equal(damaged, SettingsStore.GetString(TableStore.DamagedKey));
        // Joins two boxes of the new board into HerbBox_2, a mark by which the last good board can
        // be told from another new one.
        game.Move(23, 25);

        // Quitting first puts the settings on the disk. Just the board's own key is then damaged,
        // so whatever else was stored remains for the next start to fall back on.
        game.Quit();
        var files = ((MemoryDisk)game.Disk).Files;
        var settings = System.Text.Json.Nodes.JsonNode.Parse(files[SettingsStore.FileName])!;
        settings[StatKeys.TableState] = damaged;
        files[SettingsStore.FileName] = settings.ToJsonString();
        game.Start();
        Assert.Equal("HerbBox_2", game.ItemAt(25)?.Name);
    }

    [Fact]
    public void An_unknown_item_costs_only_itself_and_its_cell_stays_winnable()
    {
        // Starts from the game's own layout and spoils three cells in different ways: an unknown
        // name, a kind that cannot be a box, and a level far out of range. Cell 39 is left alone
        // to show that the rest still loads.
        var table = new Table(BoardTables.Load(ContentFolder.Read).Layout.Table);
        table.Cells[23].Item = new BoardItem("Teapot", 1);
        table.Cells[25].Item = new BoardItem("Herb", 1, ItemState.Box);
        table.Cells[31].Item = new BoardItem("Herb", 99, ItemState.Dusty);
        using var game = new PreparedSave().With(StatKeys.TableState, table).StartOnBoard();
        Assert.All([23, 25, 31], cell => Assert.True(TableController.Required.Cells[cell].Data.IsFree));
        Assert.Equal("PotionBox_1", game.ItemAt(39)?.Name);
    }
}
