/*
 * Checks that the saved per-item records (bubble, crate, spawner box and auto-spawner states)
 * belong to items that are on the board or in the stash. The theory picks a scenario from Endings
 * by name, plays it through GameDriver, compares the surviving items and then runs
 * AssertRecordsMatchItems before and after a restart. The other test seeds a save with stray
 * records and follows them through two starts. Scenario helpers return a running driver, which the
 * calling test owns and disposes of. Both scenarios finish in ReleaseAsItLands, which makes
 * removal and landing share one long frame.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Bubbles;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Board;

public sealed class ItemRecordTests
{
    /// <summary>
    /// Joins the stashed crate to its cooldown record, and lets CellOf find the crate again once
    /// the game has chosen a cell for it.
    /// </summary>
    private const string StashedId = "0f3c9a52-7d1e-4b8a-9c61-2e5f0d7a4b13";

    // Each takes an item off the board in the very frame in which its jump onto the board ends, and tells what is left.
    private static readonly Dictionary<string, (Func<GameDriver> Play, string[] Left)> Endings = new()
    {
        ["a bubble swapped in the air and popped"] = (PopABubbleAsItLands, ["Herb_4 Item", "Herb_4 Item", "Herb_4 Item"]),
        ["a crate from the stash merged onto"] = (MergeOntoACrateFromTheStash, ["CoinCrate_2 Crate"]),
    };

    public static TheoryData<string> Orders => [.. Endings.Keys];

    [Theory]
    [MemberData(nameof(Orders))]
    public void An_item_that_goes_as_it_lands_leaves_no_record_behind(string order)
    {
        using var game = Endings[order].Play();
        game.Wait(0.5f);
        // The comparison runs in cell order and skips cells without a named item. In the bubble
        // case the third Herb_4 is what the bubble leaves: it must have become a plain Item, or
        // its StateType would show here.
        Assert.Equal(Endings[order].Left, TableController.Required.Cells.Select(cell => cell.Data.Item)
            .OfType<BoardItem>().Where(item => item.Name != "").Select(item => $"{item.Name} {item.StateType}"));
        AssertRecordsMatchItems();

        game.Restart();
        game.WaitForBoard();
        AssertRecordsMatchItems();
    }

    [Fact]
    public void Records_of_items_that_are_gone_are_dropped_at_the_next_start_and_those_of_the_stash_kept()
    {
        // Each of the four lists gets one stray entry, while the record under StashedId has its
        // crate in the stash. The box on the board is there to have a live record beside the stray
        // ones.
        using var game = WithStashedCrate()
            .WithList(StatKeys.CrateStates, new CooldownState("gone crate"), new CooldownState(StashedId))
            .WithList(StatKeys.BubbleStates, new BubbleState { ItemInstanceId = "gone bubble", RemainingTime = 30 })
            .WithList(StatKeys.SpawnerBoxStates, new SpawnerBoxState("gone box", 10))
            .WithList(StatKeys.AutoSpawnerStates, new AutoSpawnerState { ItemInstanceId = "gone box", SpawnCount = 2 })
            .WithBoard("MushroomBox_1").StartOnBoard();
        AssertRecordsMatchItems();
        Assert.Equal(4, game.Log.Lines.Count(line => line.StartsWith("Dropped the saved ", StringComparison.Ordinal)));

        // With the log emptied, a line naming "gone" could come only from the second start, so its
        // absence shows that the first start also saved the shortened lists.
        game.Log.Lines.Clear();
        game.Restart();
        game.WaitForBoard();
        AssertRecordsMatchItems();
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("gone"));
    }

    private static GameDriver PopABubbleAsItLands()
    {
        var game = TestGame.OnBoard("Herb_4", "", "Herb_4");
        BubbleController.Required.SpawnBubble(TableController.Required.Cells[0]);
        // The quick drag swaps the herb of cell 2 with the bubble still flying to cell 1, so the
        // bubble is tapped in cell 2 from here on.
        game.Drag(game.Cell(2), game.Cell(1), seconds: 0.05f);
        game.Wait(0.14f);
        game.Tap(game.Cell(2));
        game.WaitUntil(() => game.Reachable("Pop") is not null);
        var pop = game.Reachable("Pop")!.ScreenPoint();
        Pointer.Press(pop);
        game.Step();
        ReleaseAsItLands(game, pop);
        return game;
    }

    /// <summary>
    /// Taking the crate out needs the stash popup, and dropping onto it needs the popup gone. The
    /// second tap on the stash button closes it, and the wait ends once cell 0 can be reached
    /// again.
    /// </summary>
    private static GameDriver MergeOntoACrateFromTheStash()
    {
        var game = WithACrateInTheStash("CoinCrate_1");
        game.Tap("Stash slot");
        game.Tap(game.Reachable("Stash")!.ScreenPoint());
        game.WaitUntil(() => game.ItemAt(0)!.IsReachable(), 1);
        DropAsItLands(game, game.Cell(0), game.Cell(CellOf(StashedId)));
        return game;
    }

    private static GameDriver WithACrateInTheStash(params string[] board)
    {
        var game = WithStashedCrate().WithList(StatKeys.CrateStates, new CooldownState(StashedId))
            .WithBoard(board).StartOnBoard();
        game.Tap("Stash");
        return game;
    }

    private static PreparedSave WithStashedCrate() => new PreparedSave().With(StatKeys.StashActivated, true)
        .WithList(StatKeys.Stash, new BoardItem("CoinCrate", 1, ItemState.Crate) { InstanceId = StashedId });

    private static void DropAsItLands(GameDriver game, Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        game.Step();
        // Moves through 1/3, 2/3 and the whole of the way, one short frame each. The f in 3f
        // matters: integer division would hold the pointer at the start until the last step.
        for (var step = 1; step <= 3; step++)
        {
            Pointer.Move(Vector2.Lerp(from, to, step / 3f));
            game.Step();
        }
        ReleaseAsItLands(game, to);
    }

    // A hitch: the frame after the release lasts long enough for any jump to end in it.
    private static void ReleaseAsItLands(GameDriver game, Vector2 point)
    {
        // The usual frame length is put back at once, so that a single frame is long and later
        // waits run in normal steps.
        var frame = game.FrameSeconds;
        Pointer.Release(point);
        game.FrameSeconds = 0.25f;
        game.Step();
        game.FrameSeconds = frame;
    }

    /// <summary>
    /// Gives -1 for an id that is not on the board, so the item must have left the stash before
    /// this is asked.
    /// </summary>
    private static int CellOf(string instanceId) =>
        TableController.Required.Cells.ToList().FindIndex(cell => cell.Data.Item?.InstanceId == instanceId);

    /// <summary>
    /// Gathers items from the cells' views and the stash, then compares sorted id lists for each
    /// kind. Lists rather than sets are compared, so a second record for the same item fails as
    /// surely as a missing one.
    /// </summary>
    private static void AssertRecordsMatchItems()
    {
        var items = TableController.Required.Cells.Select(cell => cell.Item?.Data).OfType<BoardItem>()
            .Concat(AppData.Instance.Stash).ToList();
        Assert.Equal(IdsOf(ItemState.Bubble), Sorted(AppData.Instance.BubbleStates.Select(state => state.ItemInstanceId)));
        Assert.Equal(IdsOf(ItemState.Crate), Sorted(AppData.Instance.CrateStates.Select(state => state.ItemInstanceId)));
        Assert.Equal(IdsOf(ItemState.Box), Sorted(AppData.Instance.SpawnerBoxStates.Select(state => state.ItemInstanceId)));
        // A box may lack an auto-spawner record, so here the ids need only be among those of the
        // boxes.
        Assert.Subset(IdsOf(ItemState.Box).ToHashSet(), AppData.Instance.AutoSpawnerStates.Select(state => state.ItemInstanceId).ToHashSet());

        List<string> IdsOf(ItemState kind) => Sorted(items.Where(item => item.StateType == kind).Select(item => item.InstanceId));
    }

    /// <summary>
    /// Ordinal order keeps the result independent of the culture the tests run under.
    /// </summary>
    private static List<string> Sorted(IEnumerable<string> ids) => [.. ids.Order(StringComparer.Ordinal)];
}
