/*
 * Offers a command-line verb that plays seeded runs one after another, all counting into one
 * Tally. Play returns null or a failure text instead of throwing, so a broken run is reported and
 * the next seed still gets its turn. Report has to come before the next run, because it shows the
 * trail and the screen just as the failure left them. The totals and the verdict follow the last
 * run, and a single failure is enough to spoil the verdict.
 */
using System.CommandLine;
using Thistlebrew.Engine;
using Thistlebrew.Workbench.Shots;

namespace Thistlebrew.Workbench.Monkeying;

/// <summary>Lets the monkey loose on the game, run after run, and reports what broke and where it has been.</summary>
public static class MonkeyVerb
{
    private const int RunsPerProgressLine = 25;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "Of the first run; then one up." };
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 10 };
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 1000, Description = "In each run." };
        var trace = new Option<bool>("--trace") { Description = "Tell every action and every line of the log." };
        var command = new Command("monkey", "Play like an impatient child on a bad machine.") { seed, runs, actions, trace };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(runs), line.GetValue(actions), line.GetValue(trace)));
        return command;
    }

    private static int Run(int firstSeed, int runs, int actionsPerRun, bool trace)
    {
        var (tally, failures) = (new Tally(), 0);
        for (var done = 1; done <= runs; done++)
        {
            // Seeds count up from the first: --seed 7 with --runs 3 plays 7, 8 and 9.
            var run = new MonkeyRun(firstSeed + done - 1, tally);
            if (trace)
                run.Trail.Echo = Console.Out;
            if (run.Play(actionsPerRun) is { } failure)
            {
                failures++;
                Report(run, failure);
            }
            if (done % RunsPerProgressLine == 0)
                Console.WriteLine($"{done} runs, {tally.Actions} actions, {tally.Kills} kills, {failures} failures");
        }
        tally.WriteTo(Console.Out);
        return Verdict.Report(failures == 0, new { tally.Actions, tally.Kills, failures, runs, tally.KillsInMidCommit });
    }

    private static void Report(MonkeyRun run, string failure)
    {
        Console.WriteLine(failure);
        Console.WriteLine($"  What led to it:\n    {string.Join("\n    ", run.Trail.Latest)}");
        if (!App.IsRunning)
            return;
        var album = new Album(Path.GetTempPath()) { ShotName = $"thistlebrew-monkey-{run.Game.Seed}" };
        album.SnapAsItIs();
        Console.WriteLine($"  The screen is in {Path.Combine(Path.GetTempPath(), album.ShotName)}.png");
        // A clean run quits its own game, but a failed one leaves it standing, so it is ended
        // here, after the picture and before the next run.
        App.Kill();
    }
}
