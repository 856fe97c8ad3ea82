using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>
/// Speeds up drawing on the CPU, where copying pixels is many times faster than shading or resampling them: a graphic that has
/// stood unchanged for a moment is drawn once more, into a <see cref="Stamp"/>, and copied from then on.
/// </summary>
internal sealed class StampCache
{
    private const int FramesToSettle = 10;

    private readonly Dictionary<Graphic, Record> _records = [];

    /// <summary>Draws a graphic from its stamp; false if it has none, and must draw itself.</summary>
    public bool TryDraw(Graphic graphic, Painter painter, SKRect area)
    {
        if (graphic.Look is not { } look)
            return false;
        if (!_records.TryGetValue(graphic, out var record))
            _records[graphic] = record = new();
        record.WasSeen = true;
        var pose = new Pose(look, painter.Canvas.TotalMatrix, area, painter.Tint with { A = 1 });
        if (record.Pose != pose)
            record.Unsettle(pose);
        if (record.Stamp is null && ++record.StillFrames >= FramesToSettle)
            MakeStamp(record, graphic, painter);
        if (record.Stamp is null)
            return false;

        // Its pictures must still be at hand when it moves again.
        record.Rasters.ForEach(static raster => RasterCache.Shared.Keep(raster));
        record.Stamp.Press(painter.Canvas, painter.Tint.A);
        return true;
    }

    /// <summary>Forgets the graphics that this frame did not draw.</summary>
    public void EndFrame()
    {
        foreach (var (graphic, record) in _records)
        {
            if (!record.WasSeen && _records.Remove(graphic))
                record.Stamp?.Dispose();
            record.WasSeen = false;
        }
    }

    private static void MakeStamp(Record record, Graphic graphic, Painter painter)
    {
        var (screen, tint, pose) = (painter.Canvas, painter.Tint, record.Pose);
        var overhang = Renderer.Overhang / painter.Zoom;
        var bounds = SKRectI.Ceiling(pose.Matrix.MapRect(SKRect.Inflate(pose.Area, overhang, overhang)), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        if (surface is null)
            return;
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(pose.Matrix.PostConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top)));
        (painter.Canvas, painter.Tint, RasterCache.Shared.Witness) = (surface.Canvas, pose.Tint, record.Rasters);
        try
        {
            graphic.Draw(painter, pose.Area);
        }
        finally
        {
            (painter.Canvas, painter.Tint, RasterCache.Shared.Witness) = (screen, tint, null);
        }

        // A picture that is still on its way would be missing from the stamp for good.
        if (record.Rasters.TrueForAll(static raster => raster.Job.IsCompleted))
            record.Stamp = Stamp.Cut(surface, bounds.Location);
        else
            record.Unsettle(pose);
    }

    private readonly record struct Pose(int Look, SKMatrix Matrix, SKRect Area, Color Tint);

    private sealed class Record
    {
        public Pose Pose { get; private set; }
        public Stamp? Stamp { get; set; }
        public List<Raster> Rasters { get; } = [];
        public int StillFrames { get; set; }
        public bool WasSeen { get; set; }

        public void Unsettle(Pose pose)
        {
            Stamp?.Dispose();
            Rasters.Clear();
            (Pose, Stamp, StillFrames) = (pose, null, 0);
        }
    }
}
