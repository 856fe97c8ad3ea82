/*
 * Finds the shot sets by reflection, runs the shots whose names were asked for, and reports how
 * many pictures and failures there were.
 */
using System.CommandLine;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Writes a PNG of every screen, popup, story and level, and contact sheets of the art.</summary>
public static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var names = new Argument<string[]>("NAME") { Description = "Take only the shots whose names begin so." };
        var command = new Command("shots", "Write a PNG of every screen.") { folder, names };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(names) ?? []));
        return command;
    }

    private static int Run(DirectoryInfo folder, string[] names)
    {
        folder.Create();
        var album = new Album(folder.FullName);
        // Count does the work here: it pulls the shots through one by one and takes each as it
        // goes. Without names every shot passes.
        var failures = AllShots()
            .Where(shot => names.Length == 0 || names.Any(name => shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)))
            .Count(shot => !TryTake(shot, album));
        // A name that matches nothing causes no failure but leaves the album empty, so the verb
        // still returns 1.
        return Verdict.Report(failures == 0 && album.Count > 0, new { Shots = album.Count, Failures = failures });
    }

    private static bool TryTake(Shot shot, Album album)
    {
        // The album gets the shot's name before the shot runs. An exception is printed and
        // counted, and the next shot still gets its turn.
        Console.WriteLine(album.ShotName = shot.Name);
        try
        {
            shot.Take(album);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
    }

    /// <summary>
    /// A set needs a public constructor without parameters. Ordinal sorting keeps the order the
    /// same from run to run.
    /// </summary>
    private static IEnumerable<Shot> AllShots() => typeof(IShotSet).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots);
}
