/*
 * Runs the game visit by visit on a simulated clock until a goal is reached. Each visit starts the
 * game, lets the player act until it is done or idle, reports a line and quits; the clock then
 * jumps to the next visit. Progress carries over through the disk, and the diary gathers the
 * figures across visits. A fault ends the run and is returned as an error in the figures.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Shots;

namespace Thistlebrew.Workbench.Playing;

/// <summary>The sensible player's days: each visit starts the game, plays until nothing is left to do, and quits.</summary>
public sealed class Playthrough
{
    /// <summary>
    /// The count must exceed this, so the run fails on the first fruitless visit beyond two days'
    /// worth in a row.
    /// </summary>
    private const int MostFruitlessVisits = 2 * Calendar.VisitsPerDay;
    private const int MostDays = 100;

    private readonly TextWriter _progress;
    private readonly Diary _diary;
    private int _fruitlessVisits;

    public Playthrough(int seed, IDisk disk, TextWriter progress)
    {
        // Game has to be set first, since the player and the diary are both built on it. The
        // clock's start is taken from the disk.
        Game = new() { Seed = seed, Disk = disk, Time = new() { Now = Calendar.FirstVisit(disk) } };
        (Player, _diary, _progress) = (new(Game), new(Game), progress);
    }

    public GameDriver Game { get; }
    public SensiblePlayer Player { get; }

    /// <summary>Plays until the goal is reached or the first thing goes wrong, and leaves the game quit.</summary>
    public Figures PlayUntil(Goal goal)
    {
        try
        {
            // The clock only moves on after a visit that missed the goal, when the game has
            // already quit.
            while (!Visit(goal))
                Game.Time.Now = Calendar.NextVisit(Game.Time.Now);
            return _diary.Figures with { Reached = true };
        }
        catch (Exception fault) when (fault is GameFault or ContentException or IOException)
        {
            _progress.WriteLine($"FAILED on day {_diary.Figures.Days} at {Game.Time.Now:HH:mm:ss}: {fault.Message}");
            // A fault can also come while the game is not running, and then there is no screen to
            // keep.
            if (App.IsRunning)
                KeepEvidence();
            return _diary.Figures with { Errors = 1 };
        }
    }

    private bool Visit(Goal goal)
    {
        var arrival = Game.Time.Now;
        // Cleared before the start, so that the log's end shown after a fault belongs to this
        // visit alone.
        Game.Log.Lines.Clear();
        Game.Start();
        _diary.BeginVisit();
        var deliveries = AppData.Instance.TotalDeliveryCount;
        var reached = Player.PlayUntil(() =>
        {
            // The goal check runs every turn, which lets the diary observe the game at the same
            // pace.
            _diary.Observe();
            return goal.IsReached();
        });
        _progress.WriteLine(
            $"day {_diary.Figures.Days,2} {arrival:HH:mm} {(Game.Time.Now - arrival).TotalMinutes,4:0.0} min: {_diary.Standing}");

        // One delivery resets the count: visits with 0, 0, 2 and 0 deliveries leave it at 1, 2, 0
        // and 1. The limits below don't apply once the goal is reached.
        _fruitlessVisits = AppData.Instance.TotalDeliveryCount > deliveries ? 0 : _fruitlessVisits + 1;
        if (!reached && _fruitlessVisits > MostFruitlessVisits)
            throw new GameFault($"Nothing could be delivered in {_fruitlessVisits} visits.{Situation.Describe()}");
        if (!reached && _diary.Figures.Days > MostDays)
            throw new GameFault($"The goal is still not reached after {MostDays} days");
        Game.Quit();
        return reached;
    }

    private void KeepEvidence()
    {
        // Evidence goes beside the kept data, or to the temporary folder when the disk is in
        // memory.
        var folder = Game.Disk is FolderDisk kept ? kept.PathOf("") : Path.GetTempPath();
        var album = new Album(folder) { ShotName = $"thistlebrew-play-{Game.Seed}" };
        _progress.WriteLine($"The log ends:\n  {string.Join("\n  ", Game.Log.Lines.TakeLast(12))}");
        _progress.WriteLine($"The screen is in {Path.Combine(folder, album.ShotName)}.png");
        // The picture has to be taken before the game is killed, which in turn leaves nothing
        // running for the caller.
        album.SnapAsItIs();
        App.Kill();
    }
}
