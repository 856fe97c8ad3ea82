using System.CommandLine;
using Thistlebrew.Workbench.Shots;

var workbench = new RootCommand("Thistlebrew without a window.")
{
    ShotsVerb.Create(),
};
return workbench.Parse(args).Invoke();
