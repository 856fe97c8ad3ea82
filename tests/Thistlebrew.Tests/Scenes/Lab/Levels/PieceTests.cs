/*
 * Plays small levels, built as text by Puzzles, in a plain scene and checks what their pieces do
 * to the balls. The table of cases drives one theory that plays each level twice in the same game,
 * with its first piece and without it. The other tests cover what winning alone doesn't show: a
 * wheel held back by a gate, counting at high speed, and the reuse of splashes. They step an
 * Attempt up to a given time or to its finish, and then read its cups, balls or WonAt.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Tools;
using Thistlebrew.Workbench.Levels;
using static Thistlebrew.Tests.Scenes.Lab.Levels.Puzzles;

namespace Thistlebrew.Tests.Scenes.Lab.Levels;

public sealed class PieceTests
{
    /// <summary>
    /// Holds eight reds. In the trapdoor case the cup wants nine, so the loose ball that is the
    /// case's first piece makes up the number: 8 + 1 = 9 with it, and only 8 without it.
    /// </summary>
    private const string Flask = "{'piece':'flask','mouth':[540,800],'size':[300,400],'holds':{'Red':8}}";

    // Each puzzle is won thanks to its first piece, and not without it.
    private static readonly Dictionary<string, (string Piece, string Others)> Cases = new()
    {
        ["glass"] = ("{'piece':'glass','points':[[100,1300],[400,1450]]}", $"{Ball("Red", 200, 1250)},{Cup("'Red':1")}"),
        ["tube"] = ("{'piece':'tube','points':[[200,800],[200,1000],[540,1200],[540,1450]]}", Drop(200)),
        ["peg"] = ("{'piece':'peg','at':[240,1250],'size':120}", $"{Ball("Red", 260, 1150)},{Cup("'Red':1", 520)}"),
        ["burner"] = ("{'piece':'burner','at':[540,900],'size':[200,1100]}", $"{Ball("Red", 540, 400)},{Cup("'DarkRed':1")}"),
        ["drain"] = ("{'piece':'drain','at':[150,1700],'size':[200,160]}", $"{Ball("Blue", 150, 1200)},{Drop(540)}"),
        ["fan"] = ("{'piece':'fan','at':[60,900],'toward':[500,900],'strength':2}", Drop(200)),
        ["vacuum"] = ("{'piece':'vacuum','at':[400,1000],'reach':220}", Drop(260)),
        ["pipe"] = ("{'piece':'pipe','points':[[150,1000],[300,700],[540,900],[540,1300]]}", Drop(150)),
        ["magnet"] = (
            "{'piece':'magnet','at':[660,1368],'toward':[40,1368]}",
            $"{{'piece':'glass','points':[[100,1390],[150,1404],[200,1400],[400,1400]]}},"
            + $"{Ball("Red", 150, 1368)},{Cup("'Red':1")}"),
        ["spinner"] = (
            "{'piece':'spinner','at':[250,1250],'reach':170,'speed':60}",
            $"{{'piece':'glass','points':[[200,1430],[250,1450],[360,1480]]}},"
            + $"{Ball("Red", 150, 1200)},{Cup("'Red':1", 640, 600)}"),
        ["bomb"] = (
            Ball("Bomb", 540, 900),
            "{'piece':'balls','kind':'None','at':[540,1100],'hanging':true},"
            + "{'piece':'tube','points':[[540,600],[540,1400]],'width':76}," + Drop(540)),
        ["area bomb"] = (
            Ball("AreaBomb", 160, 1100),
            "{'piece':'glass','points':[[100,1250],[170,1330],[230,1320],[300,1300]],'corner':0},"
            + "{'piece':'glass','points':[[900,900],[900,1500]]},"
            + $"{Ball("Red", 195, 1290)},{Cup("'Red':1", 610, 600)}"),
        ["copier"] = (
            "{'piece':'balls','kind':'Red','at':[560,1000],'hanging':true}",
            $"{Ball("ColorCopier", 530, 940)},{Cup("'Red':1", 540, 900)}"),
        ["trapdoor"] = (
            Ball("Red", 540, 480),
            $"{Flask},{{'piece':'trapdoor','hinge':[460,810],'latch':[620,810],'capacity':9,'depth':300}},"
            + $"{Cup("'Red':9", 540, 900)}"),
        ["pulley"] = (
            "{'piece':'balls','kind':'None','at':[160,640],'size':[110,110],'count':3}",
            "{'piece':'pulley','top':400,'leftSinks':200,'left':{'mouth':[160,700],'size':[160,140]},"
            + "'right':{'mouth':[900,900],'size':[160,140],'carries':[{'piece':'glass','points':[[420,1150],[420,1330]]}]}},"
            + $"{{'piece':'glass','points':[[250,1280],[440,1350]]}},{Ball("Red", 380, 1285)},{Cup("'Red':1")}"),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry in Cases is tested without being listed again.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_piece_wins_a_puzzle_that_cannot_be_won_without_it(string name)
    {
        var (piece, rest) = Cases[name];
        using var game = Attempt.EmptyGame();
        // The piece under test must come first, because the second attempt leaves out whatever
        // stands at index 0. Puzzles.With puts its spare valve at the end, out of the way of that.
        var level = Puzzles.With($"{piece},{rest}");

        var with = Attempt.InPlainScene(game, level).Finish();
        Assert.True(with.WonAt is not null, with.ToString());

        // The copy is made from the level already parsed and isn't parsed again. Parsing refuses a
        // cup that wants more than the pieces can give, which is just what some levels become
        // here, such as the glass-free trapdoor case with 8 reds for a wish of 9.
        var without = Attempt.InPlainScene(game, level with { Pieces = level.Pieces[1..] }).Finish();
        Assert.Null(without.WonAt);
    }

    [Fact]
    public void A_guarded_wheel_passes_its_measure_only_once_the_gate_is_out_of_its_way()
    {
        using var game = Attempt.EmptyGame();
        // The gate runs from x 600 to 720 at height 1000, right across the wheel's guard point at
        // [640,1000], so the wheel is blocked until the gate is used.
        var attempt = Attempt.InPlainScene(game, Puzzles.With(
            $"{Flask},{Cup("'Red':8")},{{'piece':'wheel','name':'Wheel','at':[540,800],'flow':3,'guard':[640,1000]}},"
            + "{'piece':'valve','name':'Gate','from':[600,1000],'to':[720,1000]}"));
        var cup = attempt.Level.Cups[0].Cup;

        // The wheel is tried at 1 s with the gate still in place, and the gate moves only at 2 s.
        // The early try must not be made good later, so the cup is still empty at 4 s.
        attempt.Play([new(1, "Wheel"), new(2, "Gate")]).WaitUntil(4);
        Assert.Equal(0, cup.GetBallCount());

        // Two presses 0.8 s apart give 3 balls and not 6: the flow of 3 is let through once, and
        // the second press adds nothing to it.
        attempt.Play([new(4, "Wheel"), new(4.8f, "Wheel")]).WaitUntil(8);
        Assert.Equal(3, cup.GetBallCount());
    }

    [Fact]
    public void Every_ball_of_a_full_flask_is_counted_even_when_blown_down_at_a_high_game_speed()
    {
        using var game = Attempt.EmptyGame();
        // The cup wants all 120 balls that the flask holds, so a single ball that is lost or not
        // counted leaves the level unwon.
        var attempt = Attempt.InPlainScene(game, Puzzles.With(
            "{'piece':'flask','mouth':[540,1100],'size':[800,780],'gap':220,'holds':{'Red':120}},"
            + "{'piece':'fan','at':[540,900],'toward':[540,1300],'strength':30},"
            + "{'piece':'cup','mouth':[540,1120],'size':[700,700],'wants':{'Red':120}}"));
        Clock.Scale = 4;

        Assert.True(attempt.Finish().WonAt is not null, attempt.ToString());
    }

    [Fact]
    public void A_drain_bursts_a_stream_of_balls_with_splashes_that_the_level_keeps_ready()
    {
        using var game = Attempt.EmptyGame();
        // The cup's wish needs a ball that can meet it, or the level would be refused when parsed.
        // The blue one hangs away from the red stream and is the one kind that the check below
        // allows to remain.
        var attempt = Attempt.InPlainScene(game, Puzzles.With(
            "{'piece':'flask','mouth':[540,800],'size':[400,500],'holds':{'Red':40}},"
            + "{'piece':'drain','at':[540,1500],'size':[300,200]},"
            + $"{{'piece':'balls','kind':'Blue','at':[100,1400],'hanging':true}},{Cup("'Blue':1", 150, 200)}"));
        var pool = attempt.Level.Get<ObjectPoolManager>()!;
        HashSet<SceneObject> splashes = [];
        // A splash is on show only for a while, so the scene is searched after each step. The set
        // keeps one entry per object, so a splash that is used again isn't counted twice.
        attempt.Stepped += () => splashes.UnionWith(SceneTree.Scene.Tree().Where(found => found is { Name: "Burst", Active: true }));

        attempt.WaitUntil(8);

        Assert.True(attempt.Level.Balls.All(ball => ball.Equal(BallType.Blue) || ball.Object.IsDestroyed), attempt.ToString());
        // Forty balls with at most 16 different splash objects means that splashes are reused; at
        // least 4 means that the stream really did burst.
        Assert.InRange(splashes.Count, 4, 16);
        Assert.All(splashes, splash => Assert.True(pool.Keeps(splash)));
    }

    /// <summary>
    /// With x at 150, 200 or 260 the ball starts to the side of the cup, whose mouth is at 540, and
    /// needs the piece to bring it over. At 540 it starts straight above, and the case turns on
    /// something else, such as the hanging ball that blocks the tube in the bomb's case.
    /// </summary>
    private static string Drop(int x) => $"{Ball("Red", x, 700)},{Cup("'Red':1")}";
}
