using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Playing;

namespace Thistlebrew.Workbench.Benching;

/// <summary>Whether the game grows slower or larger in one long run, without a restart.</summary>
internal static class LongPlayBench
{
    private const int EarlyDeliveries = 10;
    private const int LateDeliveries = 500;
    private const int SceneChanges = 50;
    private const int DeliveriesBetweenOutings = 25;
    private const int Frames = 400;
    private const int Stretches = 4;

    /// <summary>The worse of frame time and live objects, late over early.</summary>
    public static double Growth(Easel easel)
    {
        using var game = new GameDriver().Start();
        var (player, census) = (new SensiblePlayer(game), new Census());
        DeliverUntil(EarlyDeliveries);
        var early = Measure();
        while (AppData.Instance.TotalDeliveryCount < LateDeliveries || census.SceneChanges < SceneChanges)
        {
            GoOut(game, census);
            DeliverUntil(Math.Min(LateDeliveries, AppData.Instance.TotalDeliveryCount + DeliveriesBetweenOutings));
        }
        var late = Measure();
        return Math.Max(late.Frame / early.Frame, (double)late.Objects / early.Objects);

        void DeliverUntil(int deliveries)
        {
            player.PlayUntil(() => true);
            while (AppData.Instance.TotalDeliveryCount < deliveries)
                player.MakeDelivery();
            game.Log.Lines.Clear();
        }

        // The two measurements are minutes apart, so each frame time is taken over the floor of its own moment. The load
        // that others put on the machine differs from one moment to the other, and slows some stretches more than others:
        // each moment counts by its least disturbed stretch.
        (double Frame, int Objects) Measure()
        {
            var times = easel.CompareFrames(game, Frames);
            var ratio = times.SteadiestRatio(Stretches);
            var (alive, lingering) = census.Count();
            Console.WriteLine(
                $"  {AppData.Instance.TotalDeliveryCount} deliveries, {census.SceneChanges} scene changes: {times}, "
                + $"{ratio:0.000} times the floor at the steadiest");
            Console.WriteLine(
                $"    {alive} objects alive, {lingering} destroyed but still held, {GC.GetTotalMemory(true) >> 10} KB of heap");
            return (ratio, alive + lingering);
        }
    }

    // By the map to its lab level, and from there home to the title, where the player finds the board again.
    // Before the first stage is passed the story has no map tab, and there the outing ends.
    private static void GoOut(GameDriver game, Census census)
    {
        if (!OpenTheMap(game))
            return;
        census.Register();
        game.Tap("Play");
        game.BeginAttempt();
        census.Register();
        game.Tap("LevelMenu");
        game.Tap("MenuHome");
        game.WaitUntil(() => game.Reachable("Workshop") is not null);
    }

    private static bool OpenTheMap(GameDriver game) =>
        TapUntil(game, "Story", () => game.Reachable("MapTab") is not null)
        && TapUntil(game, "MapTab", () => game.Reachable("Play") is not null);

    // Some buttons are switched off for a moment while still looking tappable: the story's until the last delivery has been
    // paid for, the page tabs while the story slides in. A player who finds one so taps again.
    private static bool TapUntil(GameDriver game, string name, Func<bool> answered)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            game.Tap(name);
            if (game.TryWaitUntil(answered, 1))
                return true;
        }
        return false;
    }
}
