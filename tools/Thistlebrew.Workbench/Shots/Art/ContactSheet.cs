/*
 * Arranges captioned tiles in a grid and saves the result as one picture through an album. The
 * sheet decides only where each cell lies and writes the caption; the tile's own callback fills
 * the cell. Plain pictures become tiles through Tile.Of, which fits them in without distortion.
 */
using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Text;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Workbench.Shots.Art;

/// <summary>One captioned cell of a contact sheet.</summary>
public sealed record Tile(string Caption, Action<SKCanvas, SKRect> Draw)
{
    public static Tile Of(Picture picture) => new(
        Path.GetFileName(picture.Address),
        (canvas, cell) => ContactSheet.Paint(canvas, picture, cell.AspectFit(new(picture.Size.X, picture.Size.Y))));
}

/// <summary>Lays tiles out in rows, on parchment unless told otherwise.</summary>
public sealed record ContactSheet(int Columns, int CellWidth, int CellHeight)
{
    private const int Gap = 10;
    private const int CaptionHeight = 18;

    public bool IsDark { get; init; }

    public static void Paint(SKCanvas canvas, Picture picture, SKRect area)
    {
        // The scale comes from the width alone, so an area of other proportions than the picture's
        // stretches it when it is drawn.
        using var raster = Rasteriser.Rasterise(picture, area.Width / picture.Size.X);
        canvas.DrawImage(raster, area, Painter.Smooth);
    }

    public void Save(Album album, IEnumerable<Picture> pictures) => Save(album, [.. pictures.Select(Tile.Of)]);

    public void Save(Album album, Tile[] tiles, string suffix = "")
    {
        var (across, down) = (CellWidth + Gap, CellHeight + CaptionHeight + Gap);
        // Rounds up: in 13 columns, 13 tiles take 1 row and 14 take 2.
        var rows = (tiles.Length + Columns - 1) / Columns;
        album.Draw(Columns * across + Gap, rows * down + Gap, DrawAll, suffix);

        void DrawAll(SKCanvas canvas)
        {
            canvas.Clear((IsDark ? Theme.Plum.Top : Theme.Paper.Bottom).ToSkia());
            using var ink = new SKPaint { Color = (IsDark ? Theme.Paper.Top : Theme.Ink).ToSkia(), IsAntialias = true };
            // Narrow cells get smaller captions: a width of 64 gives size 9, and 13 is the limit.
            var font = Fonts.Get(bold: false, Math.Min(13, CellWidth / 7));
            foreach (var (index, tile) in tiles.Index())
            {
                // Index 14 in 13 columns is column 1 of row 1, both counted from zero, so a 128 by
                // 128 cell starts at 148, 166.
                var cell = SKRect.Create(Gap + index % Columns * across, Gap + index / Columns * down, CellWidth, CellHeight);
                tile.Draw(canvas, cell);
                canvas.DrawText(tile.Caption, cell.MidX, cell.Bottom + font.Size + 1, SKTextAlign.Center, font, ink);
            }
        }
    }
}
