/*
 * Measures a crowded board in two ways: whole frames in a row, and the slowest update while two
 * herbs merge. Both start from the same prepared game and return the ratio of the game's time to a
 * floor drawn on the easel, so the result depends less on the machine's speed.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Shots;
using static Thistlebrew.Workbench.Driving.CustomerPlay;

namespace Thistlebrew.Workbench.Benching;

/// <summary>What a frame of a crowded board costs, with a full row of customers above it.</summary>
internal static class BoardBench
{
    private const int Frames = 2000;
    private const int Games = 6;
    private const int GrowingCell = 1;

    // The crowded board's herbs, from the smallest up: each merges with what the one before has made.
    private static readonly int[] Herbs = [45, 7, 2, 14, 3];

    public static GameDriver StartCrowded()
    {
        var game = BoardShots.CrowdedSave().WithoutGifts().WithCustomers(
            Ordering("Witch", 24, "Potion_3"), Ordering("Fox", 90, "Herb_4", "Potion_7"), Ordering("Frog", 60, "Crystal_5"))
            .StartOnBoard();
        game.Tap(game.Cell(17));
        game.Wait(2);
        return game;
    }

    public static double Frame(Easel easel)
    {
        using var game = StartCrowded();
        var times = easel.CompareFrames(game, Frames);
        Console.WriteLine($"  a whole frame: {times}");
        return times.Ratio;
    }

    public static double MergeFrame(Easel easel)
    {
        var times = new Comparison();
        for (var round = 0; round < Games; round++)
        {
            // Merging uses up the herbs, so each round needs a fresh game. Six games of five herbs
            // give 30 comparisons.
            using var game = StartCrowded();
            foreach (var herb in Herbs)
            {
                // Drawn once untimed, so that the timed floor follows another floor and not the
                // game steps of the last merge.
                easel.DrawFloor();
                // Arguments are evaluated in the order written, so the floor is timed before the
                // merge.
                times.Add(floor: Comparison.Milliseconds(easel.DrawFloor), job: TimeMerge(game, herb));
            }
        }
        Console.WriteLine($"  the update: {times}");
        return times.Ratio;
    }

    // The slowest update from the drop to the new item.
    private static double TimeMerge(GameDriver game, int cell)
    {
        var (target, isMerged) = (game.Cell(GrowingCell), false);
        Pointer.Press(game.Cell(cell));
        game.Step();
        Pointer.Move(target);
        // The drag settles in steps that are not timed, so the measuring begins with the drop.
        game.Step(10);
        TableController.Merged += OnMerged;
        var slowest = Comparison.Milliseconds(() =>
        {
            Pointer.Release(target);
            game.Step();
        });
        game.WaitUntil(() =>
        {
            // Once the merge is reported no further step is timed. If the release itself brought
            // it about, that first time stands.
            slowest = isMerged ? slowest : Math.Max(slowest, Comparison.Milliseconds(() => game.Step()));
            return isMerged;
        });
        // The event is static, so a handler left on it would outlive this game and be called for
        // later merges.
        TableController.Merged -= OnMerged;
        // Lets the merge play out before the next herb is dropped on the same cell.
        game.Wait(1.5f);
        return slowest;

        void OnMerged(CellElement _) => isMerged = true;
    }
}
