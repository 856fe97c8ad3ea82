/*
 * Runs the command line, and turns a LaunchFailure into one line on standard error and exit code
 * 1.
 */
using Thistlebrew.Desktop.Launching;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (LaunchFailure failure)
{
    Console.Error.WriteLine($"thistlebrew: {failure.Message}");
    return 1;
}
