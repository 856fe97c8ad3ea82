using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Scenes.Lab.Levels.Looks;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Levels;

/// <summary>One go at a level: it plays timed touches by pointer, and watches for the referee's decision.</summary>
public sealed class Attempt
{
    private readonly GameDriver _game;
    private readonly double _start = Clock.RealTime;

    /// <summary>Takes over a level that has just begun, in any scene.</summary>
    public Attempt(GameDriver game, LabLevel level)
    {
        (_game, Level) = (game, level);
        foreach (var cup in level.CupManager.Cups)
            cup.Failed += OnCupFailed;
        level.Get<SupplyWatch>()?.RanShort += OnRanShort;
        CupManager.OnBeforeWin += OnWin;
        level.UndoOnDestroy(() => CupManager.OnBeforeWin -= OnWin);
    }

    /// <summary>Raised after every frame that it plays.</summary>
    public event Action? Stepped;

    public LabLevel Level { get; }
    public float Seconds => (float)(Clock.RealTime - _start);
    public float? WonAt { get; private set; }

    /// <summary>When and why it was lost, if it was.</summary>
    public string? Loss { get; private set; }

    public bool IsDecided => WonAt is not null || Loss is not null;
    public int Stars => Level.File.Stars.Count(limit => WonAt < limit);

    /// <summary>Starts a level in a scene that holds nothing else but its backdrop, at the lab's speed.</summary>
    public static Attempt InPlainScene(GameDriver game, LevelFile file)
    {
        var level = LevelBuilder.Build(file);
        SceneTree.Scene.DestroyNow();
        SceneTree.Scene.Holding(Pictures.Backdrop(file.BackdropAddress()).AtDepth(LabDepths.Backdrop), level);
        Clock.Scale = Config.GameSpeed;
        return new(game, level);
    }

    /// <summary>The game's persistent objects with no scene, to host a level in.</summary>
    public static GameDriver EmptyGame(int seed = 1) => new GameDriver
    {
        Seed = seed,
        Boot = (host, options) =>
        {
            Startup.Begin(host, options);
            SceneLoader.Register(nameof(EmptyGame), () => new SceneObject());
            SceneLoader.Load(nameof(EmptyGame));
        },
    }.Start();

    /// <summary>
    /// Makes the touches, each shifted by what <paramref name="jitter"/> gives, unless the level is decided first.
    /// </summary>
    public Attempt Play(IEnumerable<Touch> touches, Func<float>? jitter = null)
    {
        foreach (var touch in touches)
        {
            if (!WaitUntil(touch.Time + (jitter?.Invoke() ?? 0)).IsDecided)
                Make(touch);
        }
        return this;
    }

    /// <summary>Plays on until the level is decided, or is so many seconds old.</summary>
    public Attempt WaitUntil(float seconds)
    {
        while (!IsDecided && Seconds < seconds)
            Step();
        return this;
    }

    /// <summary>Plays on until the level is decided, or no star is left to win.</summary>
    public Attempt Finish() => WaitUntil(Level.File.Stars[^1]);

    public override string ToString() =>
        WonAt is { } seconds ? $"won at {seconds:0.0} s with {Stars} stars" : Loss ?? Standstill();

    private void Make(Touch touch)
    {
        var handle = Level.Handle(touch.Piece);
        if (!handle.IsReachable())
            throw new GameFault(
                $"{touch.Piece} cannot be touched: the pointer lands on {Pointer.TopHitAt(handle.ScreenPoint())}");
        var from = handle.ScreenPoint();
        var to = touch.To is { } point ? Plan.ToScreen(point) : from;
        var frames = touch.To is null ? 1 : Math.Max(1, (int)(touch.Over / _game.FrameSeconds));
        Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Pointer.Release(to);
    }

    private void Step()
    {
        _game.Step();
        Stepped?.Invoke();
    }

    private void OnWin() => WonAt = Seconds;

    private void OnCupFailed(Cup cup)
    {
        var ball = cup.Balls[^1];
        var fate = cup == Level.Bench ? "was spilt" : cup.GetIngredientTypes().Contains(ball.BallType)
            ? "was one too many" : "was not wanted";
        if (!IsDecided)
            Loss = $"lost at {Seconds:0.0} s: the {Describe(ball)} {fate}";
    }

    private void OnRanShort(Cup cup, BallType kind)
    {
        if (!IsDecided)
            Loss = $"lost at {Seconds:0.0} s: too few {kind} are left for the cup that holds {cup.GetBallCount()}";
    }

    private string Standstill()
    {
        var cups = Level.Cups.Select(view => $"{view.Cup.GetBallCount()}/{view.Cup.GetTotalBallRequirementCount()}");
        var left = Level.Balls.Where(ball => ball.IsRunning).Except(Level.Cups.SelectMany(view => view.Cup.Balls)).ToList();
        return $"undecided at {Seconds:0.0} s: cups hold {string.Join(", ", cups)}; "
            + $"{left.Count} balls are outside: {string.Join(", ", left.Take(4).Select(Describe))}";
    }

    private static string Describe(Ball ball)
    {
        var place = Plan.FromWorld(ball.Rigidbody.Position);
        return $"{ball.BallType} at [{place.X:0}, {place.Y:0}]";
    }
}
