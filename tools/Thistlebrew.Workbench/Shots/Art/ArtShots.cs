/*
 * Draws sheets of the game's pictures for checking by eye, without starting a game. Sheet passes
 * the pictures of whole folders to ContactSheet, which lays them out and saves them through the
 * album. Stories and map seams need several pictures in one cell, so Story and Seam build tiles
 * whose callbacks paint them into the area they are given.
 */
using System.Text.Json;
using SkiaSharp;
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Workbench.Shots.Art;

/// <summary>Contact sheets of the pictures, as the game's own rasteriser draws them.</summary>
public sealed class ArtShots : IShotSet
{
    /// <summary>
    /// Also the column count, so a full chunk of 4 stories makes 8 tiles in two rows, with each
    /// story's "before" right above its "after".
    /// </summary>
    private const int StoriesPerSheet = 4;

    public IEnumerable<Shot> Shots =>
    [
        Sheet("art-items", new(13, 128, 128), "items"),
        Sheet("art-items-64", new(13, 64, 64), "items"),
        Sheet("art-characters", new(8, 200, 220), "customers", "wizard", "dragon", "tutorial"),
        Sheet("art-icons", new(13, 110, 110) { IsDark = true }, "icons", "effects", "board"),
        Sheet("art-illustrations", new(6, 280, 240), "illustrations", "title"),
        Sheet("art-backdrops", new(4, 405, 720), "backdrops"),
        new("art-stories", Stories),
        new("art-map", Map),
    ];

    /// <summary>
    /// The folders are read inside the callback, so listing the shots loads no pictures.
    /// </summary>
    private static Shot Sheet(string name, ContactSheet sheet, params string[] folders) =>
        new(name, album => sheet.Save(album, folders.SelectMany(Picture.AllIn)));

    private static void Stories(Album album)
    {
        foreach (var (index, files) in ContentFolder.List("data/stories", "*.json").Chunk(StoriesPerSheet).Index())
        {
            var before = files.Select(file => Story(file, mended: false));
            var after = files.Select(file => Story(file, mended: true));
            new ContactSheet(StoriesPerSheet, 405, 720).Save(album, [.. before, .. after], $"{index + 1}");
        }
    }

    private static Tile Story(string file, bool mended)
    {
        var stage = Path.GetFileNameWithoutExtension(file);
        return new($"{stage}, {(mended ? "after" : "before")}", (canvas, cell) =>
        {
            ContactSheet.Paint(canvas, Picture.At($"story/{stage}/background"), cell);
            // Layers are painted in file order, so a later one covers an earlier one where they
            // overlap.
            foreach (var layer in ContentFolder.ReadTable<JsonElement>(file).GetProperty("layers").EnumerateArray())
            {
                // A layer that an upgrade adds has no shabby picture.
                if (Picture.Find($"story/{stage}/{layer.GetProperty("id")}{(mended ? "" : "-shabby")}") is { } picture)
                    ContactSheet.Paint(canvas, picture, PlaceIn(cell, layer.GetProperty("rect")));
            }
        });
    }

    private static SKRect PlaceIn(SKRect cell, JsonElement rect)
    {
        // The width ratio serves both axes, which keeps the proportions: were the screen 810 units
        // wide, a cell of 405 would halve x, y, width and height alike.
        float Scaled(int index) => rect[index].GetSingle() * cell.Width / Screen.Width;
        return SKRect.Create(cell.Left + Scaled(0), cell.Top + Scaled(1), Scaled(2), Scaled(3));
    }

    // Each page stands under the next, as on the map, so that every seam can be seen.
    private static void Map(Album album)
    {
        var pages = ContentFolder.ReadTable<JsonElement>("data/map.json").EnumerateObject()
            .Select(page => Picture.At($"map/{page.Name}")).ToArray();
        // Pairing each page with the next turns 5 pages into 4 seams on a single row. At least two
        // pages are needed, as one would make the column count zero, and Save divides by it.
        new ContactSheet(pages.Length - 1, 405, 1440).Save(album, [.. pages.Zip(pages[1..], Seam)]);
    }

    private static Tile Seam(Picture lower, Picture upper) => new($"{lower} under {upper}", (canvas, cell) =>
    {
        // The pages meet at MidY, and a cell 1440 high leaves 720 for each.
        ContactSheet.Paint(canvas, lower, cell with { Top = cell.MidY });
        ContactSheet.Paint(canvas, upper, cell with { Bottom = cell.MidY });
    });
}
