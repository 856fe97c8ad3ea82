/*
 * Builds the "bench" command, which measures the chosen gauges one after another and compares each
 * figure with its upper bound. All gauges of a run share one easel, which is disposed when the run
 * ends. The figures go by name to the verdict, which succeeds if none is over its bound or if only
 * a report was asked for.
 */
using System.CommandLine;

namespace Thistlebrew.Workbench.Benching;

/// <summary>Measures the game, each figure beside its floor in the same run.</summary>
public static class BenchVerb
{
    private static readonly Gauge[] Gauges =
    [
        new("boardFrame", 2, BoardBench.Frame),
        new("mergeFrame", 2, BoardBench.MergeFrame),
        new("labStep", 2.5, _ => LabBench.Step()),
        new("longPlay", 1.2, LongPlayBench.Growth),
        new("idleBytes", 256, IdleBench.Bytes),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { AllowMultipleArgumentsPerToken = true, Description = "The figures to take." };
        only.AcceptOnlyFromAmong([.. Gauges.Select(gauge => gauge.Name)]);
        var reportOnly = new Option<bool>("--report-only") { Description = "Succeed even if a figure is over its bound." };
        var command = new Command("bench", "Measure the game's speed and memory.") { only, reportOnly };
        command.SetAction(line =>
        {
            // No names given means that all gauges are taken. The query is lazy, and ToDictionary
            // below walks it once, so nothing is measured twice.
            var chosen = Gauges.Where(gauge => line.GetValue(only) is not { Length: > 0 } names || names.Contains(gauge.Name));
            using var easel = new Easel();
            var figures = chosen.ToDictionary(gauge => gauge, gauge => gauge.Take(easel));
            return Verdict.Report(
                line.GetValue(reportOnly) || figures.All(figure => figure.Value <= figure.Key.Bound),
                figures.ToDictionary(figure => figure.Key.Name, figure => figure.Value));
        });
        return command;
    }

    private sealed record Gauge(string Name, double Bound, Func<Easel, double> Measure)
    {
        public double Take(Easel easel)
        {
            Console.WriteLine(Name);
            // Rounded before it is compared, here and in the verdict: against a bound of 2, a raw
            // 2.004 becomes 2 and passes, while 2.006 becomes 2.01 and is over.
            var figure = Math.Round(Measure(easel), 2);
            Console.WriteLine($"  {figure}, {(figure <= Bound ? "within" : "OVER")} its bound of {Bound}");
            return figure;
        }
    }
}
