/*
 * Turns a checked LevelFile into the running object tree of a level. The pieces are built first,
 * because the balls, cups and cup views are then gathered by searching the tree they form. Those
 * lists go into a LabLevel, and the shared services (physics, palettes, effect pool, cup manager)
 * are attached to its object, which also holds the camera, the outer walls and the bench. Plan
 * points count y downwards, while gravity works in world space, where down is negative.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Game.Lab.Effects;
using Thistlebrew.Game.Lab.Mechanisms;
using Thistlebrew.Game.Lab.Tools;
using Thistlebrew.Scenes.Lab.Levels.Looks;
using Thistlebrew.Scenes.Lab.Levels.Pieces;

namespace Thistlebrew.Scenes.Lab.Levels;

/// <summary>
/// Makes a level's tree. Place it under a full-screen parent, over the level's backdrop, and it begins to play.
/// </summary>
public static class LevelBuilder
{
    internal const float Gravity = 12;
    private const float BenchTop = 1858;
    private const float SpillLine = 1848;

    /// <summary>
    /// The bench joins the cup manager's cups but not level.Cups, which lists CupView objects, and
    /// the bench has none. The balls' scale range is centred on 1: a Scatter of 0.1 gives 0.9 to
    /// 1.1, the same upper end that BallRules.Spacing leaves room for.
    /// </summary>
    public static LabLevel Build(LevelFile file)
    {
        var pieces = Plan.Group("Pieces", file.Pieces.Select(piece => piece.Build(file.Balls)));
        var balls = pieces.AllBelow<Ball>().ToList();
        var camera = new Camera().AsObject();
        var bench = Bench();
        var level = new LabLevel
        {
            File = file,
            Camera = camera,
            CupManager = new() { Cups = [.. pieces.AllBelow<Cup>(), bench] },
            Cups = [.. pieces.AllBelow<CupView>()],
            Bench = bench,
            Balls = balls,
        };
        return level.AsObject("Level").At(Anchor.BottomLeft)
            .With(Watch(level, file))
            .With(
                new Canvas { Camera = camera, SortingOrder = LabDepths.Fittings },
                new PhysicsWorld { Gravity = new(0, -Gravity) },
                new ColorPaletteController { Palettes = Palettes.All },
                new VacuumController(),
                new BallSizeRandomizerBehaviour { Balls = balls, ScaleRange = (1 - file.Balls.Scatter, 1 + file.Balls.Scatter) },
                new ObjectPoolManager { ObjectPool = LabEffects.Pooled },
                level.CupManager)
            .Holding(camera, Framing(camera), Bounds(), bench, pieces);
    }

    private static SupplyWatch Watch(LabLevel level, LevelFile file)
    {
        // AllPieces also yields the riders, so a burner carried by another piece counts too.
        var canBurn = file.AllPieces().Any(piece => piece is BurnerPiece);
        var watch = new SupplyWatch { CupManager = level.CupManager, Balls = level.Balls, CanBurn = canBurn };
        watch.RanShort += MistakeMark.OnBadge;
        return watch;
    }

    private static SceneObject Framing(Camera camera)
    {
        var room = new SceneObject("Room") { Size = Screen.Size * Plan.Unit }.On(Screen.Center);
        return room.With(
            new OrthographicSizeFitter { MainCamera = camera, RatioColliders = [(Camera.Aspect, room)], Padding = 0 });
    }

    private static EdgeCollider Bounds() => Fittings.Solid(
        [new(0, 0), new(0, BenchTop), new(Screen.Width, BenchTop), new(Screen.Width, 0), new(0, 0)], thickness: 2)
            .Named("Bounds");

    private static Cup Bench()
    {
        // The line lies 10 units above the bench top, so a falling ball crosses it before it comes
        // to rest. This cup sets no requirements and is optional, so it never has to be filled.
        var spill = Sensors.Line(new(0, SpillLine), new(Screen.Width, SpillLine));
        var bench = new Cup { EntryTrigger = spill, Optional = true }.AsObject("Bench").Holding(spill);
        return bench.With(new MistakeMark { Cup = bench });
    }
}
