using System.Diagnostics;

namespace Thistlebrew.Workbench.Benching;

/// <summary>Times of a job and of its floor. Medians of times taken in turns shrug off a busy machine.</summary>
internal sealed class Comparison
{
    private readonly List<double> _job = [];
    private readonly List<double> _floor = [];

    public double Ratio => Median(_job) / Median(_floor);

    /// <summary>The ratio over whichever of a few equal stretches of the run the rest of the machine disturbed least.</summary>
    public double SteadiestRatio(int stretches)
    {
        var length = _job.Count / stretches;
        return Enumerable.Range(0, stretches)
            .Min(stretch => Median(_job.GetRange(stretch * length, length)) / Median(_floor.GetRange(stretch * length, length)));
    }

    public static double Milliseconds(Action job)
    {
        var start = Stopwatch.GetTimestamp();
        job();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double job, double floor)
    {
        _job.Add(job);
        _floor.Add(floor);
    }

    public override string ToString() => $"{Median(_job):0.000} ms over a floor of {Median(_floor):0.000} ms";

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
