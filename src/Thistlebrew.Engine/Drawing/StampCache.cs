using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>
/// Speeds up drawing on the CPU, where copying pixels is many times faster than shading or resampling them: a graphic that has
/// looked the same for a moment is drawn once more, into a <see cref="Stamp"/>, and copied from then on.
/// </summary>
internal sealed class StampCache
{
    private const int FramesToSettle = 10;

    private readonly Dictionary<Graphic, Record> _records = [];

    /// <summary>Draws a graphic from its stamp; false if it has none, and must draw itself.</summary>
    public bool TryDraw(Graphic graphic, Painter painter, SKRect area)
    {
        if (graphic is not { Material: null, Look: { } look })
            return false;
        if (!_records.TryGetValue(graphic, out var record))
            _records[graphic] = record = new();
        record.WasSeen = true;
        var matrix = painter.Canvas.TotalMatrix;
        record.Observe(new(look, Filling.ShownAmount(graphic), area, painter.Tint with { A = 1 }), matrix);

        // A picture is already pixels: while it moves, a stamp would save nothing.
        var mayMove = graphic is not Image;
        if (record.NeedsStamp(mayMove))
            MakeStamp(record, graphic, painter);
        if (record.Stamp is not { } stamp || (stamp.MadeAt != matrix && !(mayMove && stamp.Suits(matrix))))
            return false;

        // Its pictures must still be at hand when it next draws itself.
        record.Rasters.ForEach(static raster => RasterCache.Shared.Keep(raster));
        stamp.Press(painter.Canvas, matrix, painter.Tint.A);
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
        record.DropStamp();
        var (screen, tint, look) = (painter.Canvas, painter.Tint, record.Appearance);
        var overhang = Renderer.Overhang / painter.Zoom;
        var bounds = SKRectI.Ceiling(record.Matrix.MapRect(SKRect.Inflate(look.Area, overhang, overhang)), outwards: true);
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        if (surface is null)
            return;
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(record.Matrix.PostConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top)));
        (painter.Canvas, painter.Tint, RasterCache.Shared.Witness) = (surface.Canvas, look.Tint, record.Rasters);
        try
        {
            Filling.Draw(graphic, painter, look.Area);
        }
        finally
        {
            (painter.Canvas, painter.Tint, RasterCache.Shared.Witness) = (screen, tint, null);
        }

        // A picture that is still on its way would be missing from the stamp for good.
        if (record.Rasters.TrueForAll(static raster => raster.Job.IsCompleted))
            record.Stamp = Stamp.Cut(surface, record.Matrix, bounds.Location);
    }

    private readonly record struct Appearance(int Look, float Fill, SKRect Area, Color Tint);

    private sealed class Record
    {
        private int _unchangedFrames;
        private int _stillFrames;

        public Appearance Appearance { get; private set; }
        public SKMatrix Matrix { get; private set; }
        public Stamp? Stamp { get; set; }
        public List<Raster> Rasters { get; } = [];
        public bool WasSeen { get; set; }

        public void Observe(Appearance appearance, SKMatrix matrix)
        {
            if (appearance != Appearance)
                DropStamp();
            _unchangedFrames++;
            _stillFrames = matrix == Matrix ? _stillFrames + 1 : 0;
            (Appearance, Matrix) = (appearance, matrix);
        }

        /// <summary>What has come to rest gets an exact stamp; what keeps moving gets one, to carry about.</summary>
        public bool NeedsStamp(bool mayMove) => _unchangedFrames >= FramesToSettle
            && (_stillFrames >= FramesToSettle ? Stamp?.MadeAt != Matrix : mayMove && Stamp is null);

        public void DropStamp()
        {
            Stamp?.Dispose();
            Rasters.Clear();
            (Stamp, _unchangedFrames) = (null, 0);
        }
    }
}
