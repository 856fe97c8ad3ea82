using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>Keeps pictures as pixels at the sizes shown. It holds nothing of a run, so it outlives restarts.</summary>
public sealed class RasterCache
{
    public static readonly RasterCache Shared = new();

    private const int SizesPerDoubling = 4;
    private const long BudgetBytes = 32 << 20;
    private const int FramesKeptUnused = 120;

    private readonly Dictionary<Picture, List<Raster>> _rasters = [];
    private readonly TaskFactory _background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 3).ConcurrentScheduler);
    private readonly List<Task<SKImage>> _unstarted = [];
    private float _viewScale = 1;
    private long _frame;
    private long _bytes;

    /// <summary>When set, a missing size is made off the main thread, and another size stands in until it is ready.</summary>
    public bool WorksInBackground { get; set; }

    /// <summary>
    /// For tests, which play frames far faster than a window does: while set, the pictures that are asked for in the
    /// background are made only when <see cref="MakeAskedFor"/> is called between two frames. Then a picture is there from
    /// the frame after the one that asked for it, however busy the machine, and never in that frame itself.
    /// </summary>
    public bool MakesBetweenFrames
    {
        get;
        set
        {
            field = value;
            if (!value)
                StartUnstarted();
        }
    }

    /// <summary>How many pictures the last frame had to leave out.</summary>
    public int Missing { get; private set; }

    /// <summary>The first picture that the last frame had to leave out.</summary>
    public Picture? FirstMissing { get; private set; }

    /// <summary>Whether any picture is still being made.</summary>
    public bool IsBusy => _rasters.Values.Any(sizes => sizes.Exists(raster => !raster.Job.IsCompleted));

    /// <summary>
    /// Makes every picture that has been asked for, and waits until they are all made: false if that takes longer than
    /// <paramref name="longest"/>. A picture that could not be made throws where it is drawn.
    /// </summary>
    public bool MakeAskedFor(TimeSpan longest)
    {
        StartUnstarted();
        var making = _rasters.Values.SelectMany(sizes => sizes.Select(raster => raster.Job)).Where(job => !job.IsCompleted);
        try
        {
            return Task.WaitAll([.. making], longest);
        }
        catch (AggregateException)
        {
            return true;
        }
    }

    /// <summary>
    /// For tests, each of which stands for a new start of the game: drops every picture, so that none that an earlier test had
    /// made is there, as none is in a new process. What is still being made is let go.
    /// </summary>
    public void DropAll()
    {
        foreach (var raster in _rasters.Values.SelectMany(sizes => sizes).Where(raster => raster.Job.IsCompletedSuccessfully))
            raster.Job.Result.Dispose();
        _rasters.Clear();
        _unstarted.Clear();
        (_bytes, Missing, FirstMissing) = (0, 0, null);
    }

    /// <summary>While set, it is told of every raster that drawing asks for.</summary>
    internal List<Raster>? Witness { get; set; }

    internal void Keep(Raster raster) => raster.LastFrame = _frame;

    internal void BeginFrame(float viewScale)
    {
        (_viewScale, Missing, FirstMissing) = (viewScale, 0, null);
        if (++_frame % FramesKeptUnused == 0 && _bytes > BudgetBytes)
            DropUnused();
    }

    internal void Prepare(Picture picture)
    {
        if (WorksInBackground && RastersOf(picture).Count == 0)
            Request(picture, 1);
    }

    // Asked for often enough, the pixels are never dropped as unused.
    internal void KeepReady(Picture picture, float zoom)
    {
        if (WorksInBackground)
            Request(picture, zoom);
    }

    internal bool HasAny(Picture picture) => RastersOf(picture).Exists(raster => raster.Job.IsCompletedSuccessfully);

    /// <summary>The pixels for showing a picture at <paramref name="zoom"/> times its own size.</summary>
    internal SKImage? Get(Picture picture, float zoom)
    {
        var wanted = Request(picture, zoom);
        Witness?.Add(wanted);
        if (wanted.Job.IsCompleted)
            return wanted.Job.GetAwaiter().GetResult();
        foreach (var other in RastersOf(picture))
        {
            if (!other.Job.IsCompletedSuccessfully)
                continue;
            Keep(other);
            return other.Job.Result;
        }
        FirstMissing ??= picture;
        Missing++;
        return null;
    }

    // Sizes go in steps, so a rectangle or a window that is being resized does not ask for a new one every frame.
    private static float StepUp(float scale, int steps) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * steps - 0.01f) / steps);

    private Raster Request(Picture picture, float zoom)
    {
        var scale = StepUp(Math.Clamp(zoom, 0.05f, 8), SizesPerDoubling) * StepUp(_viewScale, 2 * SizesPerDoubling);
        var rasters = RastersOf(picture);
        foreach (var raster in rasters)
        {
            if (raster.Scale != scale)
                continue;
            Keep(raster);
            return raster;
        }
        rasters.Add(Make(picture, scale));
        return rasters[^1];
    }

    private Raster Make(Picture picture, float scale)
    {
        var bytes = (long)(4 * picture.Size.X * picture.Size.Y * scale * scale);
        _bytes += bytes;
        Task<SKImage> job;
        if (!WorksInBackground)
            job = Task.FromResult(Rasteriser.Rasterise(picture, scale));
        else if (MakesBetweenFrames)
            _unstarted.Add(job = new(() => Rasteriser.Rasterise(picture, scale)));
        else
            job = _background.StartNew(() => Rasteriser.Rasterise(picture, scale));
        return new(scale, bytes, job) { LastFrame = _frame };
    }

    private void StartUnstarted()
    {
        foreach (var job in _unstarted)
            job.Start(_background.Scheduler!);
        _unstarted.Clear();
    }

    private List<Raster> RastersOf(Picture picture) =>
        _rasters.TryGetValue(picture, out var known) ? known : _rasters[picture] = [];

    private void DropUnused()
    {
        var unused = _rasters.Values.SelectMany(list => list.Select(raster => (list, raster)))
            .Where(entry => entry.raster.Job.IsCompletedSuccessfully && _frame - entry.raster.LastFrame >= FramesKeptUnused)
            .OrderByDescending(entry => entry.raster.Bytes).ToList();
        foreach (var (list, raster) in unused.TakeWhile(_ => _bytes > BudgetBytes))
        {
            list.Remove(raster);
            raster.Job.Result.Dispose();
            _bytes -= raster.Bytes;
        }
    }
}

/// <summary>A picture at one scale, made or in the making.</summary>
internal sealed record Raster(float Scale, long Bytes, Task<SKImage> Job)
{
    public long LastFrame { get; set; }
}
