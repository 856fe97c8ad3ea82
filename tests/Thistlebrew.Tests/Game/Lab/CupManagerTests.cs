/*
 * Pins down how a level of the lab is decided by what its cups hold. The first test puts balls
 * into a cup by hand and records the order of the announcements, the second lets physics lose a
 * ball down a drain, and the third plays a stored solution. The manager's static events and its
 * per-level events are written into one list, so their order and timing can be compared.
 */
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Tests.Scenes.Lab.Levels;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Levels;

namespace Thistlebrew.Tests.Game.Lab;

public sealed class CupManagerTests
{
    /// <summary>
    /// The cup wants one Red and one Blue. A Green that follows Blue after 0.5 seconds still spoils
    /// the cup, but after 1.5 seconds the win has already been declared and stands.
    /// </summary>
    [Theory]
    [InlineData("Red Blue", 0.2f, "before-win relay-True win")]
    [InlineData("Red Blue Green", 0.5f, "before-fail fail relay-False")]
    [InlineData("Red Blue Green", 1.5f, "before-win relay-True win")]
    [InlineData("Red Red Blue", 0.2f, "before-fail fail relay-False")]
    public void The_first_decision_stands(string kinds, float secondsApart, string expected)
    {
        using var game = Attempt.EmptyGame();
        string[] stock = ["Red", "Red", "Blue", "Green"];
        // The four balls hang at x 300, 400, 500 and 600, so none reaches the cup unless the test
        // puts it there.
        var hanging = stock.Select((kind, i) => $"{{'piece':'balls','kind':'{kind}','at':[{300 + 100 * i},600],'hanging':true}}");
        var level =
            Attempt.InPlainScene(game, Puzzles.With($"{string.Join(',', hanging)},{Puzzles.Cup("'Red':1,'Blue':1")}")).Level;
        var (cup, heard) = (level.Cups[0].Cup, new List<string>());
        CupManager.OnBeforeWin += () => heard.Add("before-win");
        CupManager.OnBeforeFail += () => heard.Add("before-fail");
        level.CupManager.OnWin += () => heard.Add("win");
        level.CupManager.OnFail += () => heard.Add("fail");
        // The relay is a single assigned callback, not an event. On a win it is heard before
        // OnWin, on a failure after OnFail.
        level.CupManager.ResultRelay = won => heard.Add($"relay-{won}");
        game.Step();

        foreach (var kind in kinds.Split(' ').Select(Enum.Parse<BallType>))
        {
            // Balls already in the cup are left out, so "Red Red Blue" uses two different Reds.
            var ball = level.Balls.Except(cup.Balls).First(ball => ball.Equal(kind));
            cup.AddBall(ball);
            // Adding the same ball again must count for nothing, or the plain "Red Blue" case
            // would hold too many and fail.
            cup.AddBall(ball);
            game.Wait(secondsApart);
        }
        // The long wait gives a second, contradicting decision time to be heard.
        game.Wait(6);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// One Red goes down the drain and one stays hanging. A cup that wants 2 can then no longer be
    /// filled, while a cup that wants 1 still can.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_level_is_lost_by_itself_a_second_after_its_cups_can_no_longer_be_filled(int wanted, bool lost)
    {
        using var game = Attempt.EmptyGame();
        var attempt = Attempt.InPlainScene(game, Puzzles.With(
            $"{Puzzles.Ball("Red", 300, 1200)},{{'piece':'drain','at':[300,1600],'size':[200,160]}},"
            + $"{{'piece':'balls','kind':'Red','at':[760,900],'hanging':true}},{Puzzles.Cup($"'Red':{wanted}", 760, 300)}"));
        List<double> heard = [];
        CupManager.OnBeforeFail += () => heard.Add(Clock.RealTime);
        attempt.Level.CupManager.OnFail += () => heard.Add(Clock.RealTime);

        attempt.WaitUntil(3);
        game.Wait(2);

        Assert.True(attempt.Level.Balls[0].Object.IsDestroyed);
        Assert.Equal(lost, attempt.Loss?.Contains("too few Red") == true);
        // The first entry is the time of before-fail, and OnFail must follow it by 1.0 second.
        // Without a loss the list is empty, and heard[0] is not evaluated because Select has
        // nothing to visit.
        Assert.Equal(lost ? [1] : [], heard.Skip(1).Select(time => Math.Round(time - heard[0], 1)));
    }

    [Fact]
    public void A_won_cup_boils_its_balls_while_the_potion_is_mixed()
    {
        using var game = LabPlay.StartAtLevel(1);
        var attempt = game.BeginAttempt();
        var cup = attempt.Level.Cups[0].Cup;
        Assert.NotNull(attempt.Play(attempt.Level.File.Solution).Finish().WonAt);
        // A ball without a bubbling behaviour yields null, which Assert.True rejects like false.
        Assert.All(cup.Balls, ball => Assert.True(ball.BubblingBehaviour?.IsRunning));
    }
}
