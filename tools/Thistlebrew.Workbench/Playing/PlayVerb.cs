/*
 * Defines the "play" command: it reads the options, runs a playthrough on the chosen disk and
 * turns the resulting figures into a verdict.
 */
using System.CommandLine;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Playing;

/// <summary>Has a sensible player play the game up to a goal, and reports its pace.</summary>
public static class PlayVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // Goal.Parse reports a malformed goal as an argument error, so the action below only runs
        // with a usable one.
        var until = new Option<Goal>("--until") { Required = true, Description = Goal.Forms, CustomParser = Goal.Parse };
        var data = new Option<DirectoryInfo>("--data") { Description = "A data folder to keep, and to go on from." };
        var trace = new Option<bool>("--trace") { Description = "Tell every action." };
        var command = new Command("play", "Play the game as a sensible player would.") { seed, until, data, trace };
        command.SetAction(line =>
        {
            var run = new Playthrough(line.GetValue(seed), DiskIn(line.GetValue(data)), Console.Out);
            // Subscribed before play starts, because actions are announced as they happen and
            // earlier ones would be lost.
            if (line.GetValue(trace))
                run.Player.Hand.Acted += action => Console.WriteLine($"    {run.Game.Time.Now:HH:mm:ss} {action}");
            var figures = run.PlayUntil(line.GetRequiredValue(until));
            // Reaching the goal is not enough for success: the figures must also show no errors.
            return Verdict.Report(figures is { Reached: true, Errors: 0 }, figures);
        });
        return command;
    }

    private static IDisk DiskIn(DirectoryInfo? folder)
    {
        // Without a folder the game lives in memory and nothing remains for a later run; a named
        // folder is created if it is missing.
        folder?.Create();
        return folder is null ? new MemoryDisk() : new FolderDisk(folder.FullName);
    }
}
