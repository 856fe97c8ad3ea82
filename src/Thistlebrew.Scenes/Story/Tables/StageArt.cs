/*
 * Reads the layers and upgrades of one story stage and turns them into the changes that the story
 * plays. Read must come first: it checks the table and registers a template for each layer under
 * the addresses that Shabby and Change later hand out. Shabby describes the scene at the start,
 * Change what one step does to it, and CompleteScreen the picture shown at the end. The table's y
 * runs down and the scene's runs up, so points and rects are flipped on their way out.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Story.Items;

namespace Thistlebrew.Scenes.Story.Tables;

/// <summary>A stage's layers, back to front, and the upgrade that mends or adds each. Its table measures with y down.</summary>
public sealed class StageArt
{
    private const string BackgroundFile = "background";
    private static readonly Vector2 CompletePictureBox = new(640, 400);

    private readonly string _stage;
    private readonly Layer[] _layers;
    private readonly Step[] _steps;
    private readonly string? _keepsake;

    private StageArt(string stage, Table table) =>
        (_stage, _layers, _steps, _keepsake) = (stage, table.Layers, table.Upgrades, table.Keepsake);

    private enum Kind { Reveal, Spawn }

    public int StepCount => _steps.Length;

    /// <summary>Reads a stage's table, and registers the templates of its layers.</summary>
    public static StageArt Read(string stage)
    {
        var file = $"data/stories/{stage}.json";
        var art = new StageArt(stage, ContentFolder.ReadTable<Table>(file));
        Check(art.StepCount > 0, "upgrades", "there is none");
        // Together the two loops pair layers and upgrades one to one. LayerOf and StepOf rely on
        // it: a layer without an upgrade would get -1 from StepOf, which PointOf cannot index.
        foreach (var step in art._steps)
            Check(art._layers.Count(layer => layer.Id == step.Layer) == 1, step.Layer, "there must be one layer of this id");
        foreach (var layer in art._layers)
        {
            // Must stand before Register, which reads these numbers and divides by the width and
            // height.
            Check(layer.Rect is [_, _, > 0, > 0], layer.Id, "a rect is [left, top, width, height]");
            Check(art._steps.Count(step => step.Layer == layer.Id) == 1, layer.Id, "it needs one upgrade");
            art.Register(layer);
        }
        return art;

        void Check(bool holds, string entry, string whatIsWrong) => ContentException.ThrowUnless(holds, file, entry, whatIsWrong);
    }

    /// <summary>The scene before any upgrade.</summary>
    public StoryItemUpgradeDefinition Shabby()
    {
        var items = new StoryItemUpgradeDefinition();
        Add(items, StoryItems.Reveal(StoryItemEntity.BackgroundId, PictureOf(BackgroundFile), Vector2.Zero));
        // Spawn layers are left out here, as they first appear with their own upgrade.
        foreach (var layer in _layers.Where(layer => layer.Kind == Kind.Reveal))
            Add(items, StoryItems.Spawn(layer.Id, AddressOf(layer.Id), PointOf(StepOf(layer)), itemsBehind: -1));
        return items;
    }

    public StoryItemUpgradeDefinition Change(int step)
    {
        var layer = LayerOf(step);
        // Counts the layers further back that are already there: the Reveal ones from the start,
        // the Spawn ones if their step came earlier. At step 2, behind a Reveal layer and Spawn
        // layers of steps 3 and 1, the answer is 2.
        var itemsBehind = _layers.TakeWhile(other => other != layer)
            .Count(other => other.Kind == Kind.Reveal || StepOf(other) < step);
        var items = new StoryItemUpgradeDefinition();
        // A reveal is measured from the layer's own corner, a spawn from the scene's.
        Add(items, layer.Kind == Kind.Reveal
            ? StoryItems.Reveal(layer.Id, PictureOf(layer.Id), PointOf(step) - layer.TopLeft)
            : StoryItems.Spawn(layer.Id, AddressOf(layer.Id), PointOf(step), itemsBehind));
        return items;
    }

    /// <summary>Where an upgrade happens, from the scene's top left corner with y up.</summary>
    public Vector2 PointOf(int step) => _steps[step].Point * new Vector2(1, -1);

    /// <summary>The stage is remembered by the layer named as its keepsake, or else by its finishing touch.</summary>
    public CompleteScreenModel CompleteScreen(string caption)
    {
        var picture = PictureOf(_keepsake ?? _steps[^1].Layer);
        // The smaller ratio keeps the proportions: 1280 by 1000 gives 0.5 and 0.4, and so 512 by
        // 400. Smaller pictures are enlarged the same way.
        var fit = CompletePictureBox / picture.Size;
        return new(picture.Address, picture.Size * Math.Min(fit.X, fit.Y), Vector2.Zero, caption);
    }

    /// <summary>
    /// A Reveal layer is entered under "Presence" by Shabby and under "Look" by Change.
    /// </summary>
    private static void Add(StoryItemUpgradeDefinition items, StoryItemUpgradeAnimationModel change) =>
        items.Add(change.StoryItemId, new(change is StoryUpgradeAnimation_Reveal ? "Look" : "Presence", change));

    // A layer turns about its upgrade's point, so that a new one grows out of the handle that was tapped.
    private void Register(Layer layer)
    {
        var picture = PictureOf(layer.Kind == Kind.Reveal ? $"{layer.Id}-shabby" : layer.Id);
        // The pivot is a share of the layer's size, counted from its lower left corner. With the
        // rect [100, 50, 200, 100] and the point (150, 75), the offset (50, -25) becomes (0.25,
        // -0.25), and adding 1 to y gives (0.25, 0.75).
        var pivot = (PointOf(StepOf(layer)) - layer.TopLeft) / layer.Size + Vector2.UnitY;
        AssetLoader.Register(AddressOf(layer.Id), () => StoryItems.Item(layer.Id, picture)
            .At(Anchor.TopLeft).Pivoted(pivot).Sized(layer.Size.X, layer.Size.Y).Inactive().Object);
    }

    private Layer LayerOf(int step) => _layers.First(layer => layer.Id == _steps[step].Layer);

    private int StepOf(Layer layer) => Array.FindIndex(_steps, step => step.Layer == layer.Id);

    private string AddressOf(string name) => $"story/{_stage}/{name}";

    private Picture PictureOf(string name) => Picture.At(AddressOf(name));

    private sealed record Table(Layer[] Layers, Step[] Upgrades, string? Keepsake = null);

    private sealed record Step(string Layer, Vector2 Point);

    private sealed record Layer(string Id, Kind Kind, float[] Rect)
    {
        public Vector2 TopLeft => new(Rect[0], -Rect[1]);
        public Vector2 Size => new(Rect[2], Rect[3]);
    }
}
