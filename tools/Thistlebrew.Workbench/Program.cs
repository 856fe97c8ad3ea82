/*
 * Hands the command line to one of five verbs and returns the outcome of the invoked command as
 * the exit code.
 */
using System.CommandLine;
using Thistlebrew.Workbench.Benching;
using Thistlebrew.Workbench.Levels;
using Thistlebrew.Workbench.Monkeying;
using Thistlebrew.Workbench.Playing;
using Thistlebrew.Workbench.Shots;

var workbench = new RootCommand("Thistlebrew without a window.")
{
    ShotsVerb.Create(),
    PlayVerb.Create(),
    LevelsVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
};
return workbench.Parse(args).Invoke();
