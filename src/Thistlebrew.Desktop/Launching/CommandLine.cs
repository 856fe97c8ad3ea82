/*
 * Turns the command line into LaunchOptions and plays with them. Run reports the first parse error
 * as a LaunchFailure, and otherwise lets the library invoke the action, which calls Read and then
 * play. Sizes and seeds pass the parser as plain text and are checked only in Read, so a bad one
 * fails when the action runs.
 */
using System.CommandLine;
using System.Drawing;
using System.Globalization;
using Thistlebrew.Game;

namespace Thistlebrew.Desktop.Launching;

/// <summary>Reads the program's options.</summary>
internal static class CommandLine
{
    private const int ShortestSide = 90;
    private const int LongestSide = 8192;

    private static readonly Option<string> Data = Valued("--data", "DIR", "The folder for saves and logs.");
    private static readonly Option<string> RemoteConfig = Valued("--remote-config", "FILE|URL", "A JSON object of tuning keys.");
    private static readonly Option<bool> Offline = new("--offline") { Description = "Play as if there were no connection." };
    private static readonly Option<string> WindowSize = Valued("--size", "WxH", "The window's size, such as 540x960.");
    private static readonly Option<string> Seed = Valued("--seed", "N", "The random seed.");
    private static readonly Option<string> Scene = Valued("--scene", "NAME", "The scene to go on to after start-up.");
    private static readonly Option<bool> Debug = new("--debug") { Description = "Debug keys and drawings; log on the console." };

    /// <summary>Plays with the given options, unless they only ask for help or the version.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var command = new RootCommand("Thistlebrew: merge, brew and mend the valley.")
        {
            Data, RemoteConfig, Offline, WindowSize, Seed, Scene, Debug,
        };
        command.SetAction(line => play(Read(line)));
        var parsed = command.Parse(arguments);
        // The library's exception handler is off so that a LaunchFailure from Read or play reaches
        // the caller. Without a termination timeout, the library leaves Ctrl+C to the game's own
        // signal handling.
        return parsed.Errors is [var error, ..]
            ? throw new LaunchFailure($"{error.Message} Try --help.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static Option<string> Valued(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// An option that was not given reads as null and gets its default here; a null size is left
    /// for the window to choose.
    /// </summary>
    private static LaunchOptions Read(ParseResult line) => new(
        line.GetValue(Data) ?? DataFolder.DefaultPath,
        line.GetValue(WindowSize) is { } size ? ParseSize(size) : null,
        line.GetValue(Seed) is { } seed ? ParseSeed(seed) : Random.Shared.Next(),
        line.GetValue(Offline),
        line.GetValue(Debug),
        new GameOptions { Scene = line.GetValue(Scene), RemoteConfig = line.GetValue(RemoteConfig) });

    private static int ParseSeed(string text) =>
        Number(text) ?? throw new LaunchFailure($"--seed takes a whole number, not '{text}'.");

    /// <summary>
    /// Exactly two numbers in range match. "540x960" passes, while "540x" has a null second side,
    /// "80x960" falls below 90 and "100x200x300" has three parts.
    /// </summary>
    private static Size ParseSize(string text) =>
        text.Split('x', 'X').Select(Number).ToArray() is
            [>= ShortestSide and <= LongestSide and var width, >= ShortestSide and <= LongestSide and var height]
            ? new(width, height)
            : throw new LaunchFailure($"--size takes WxH with sides from {ShortestSide} to {LongestSide}, not '{text}'.");

    /// <summary>
    /// Null for text that is not a whole number or does not fit an int, such as 2147483648. A
    /// leading sign is accepted.
    /// </summary>
    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
