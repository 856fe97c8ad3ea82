using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Playing.Habits;

namespace Thistlebrew.Workbench.Playing;

/// <summary>
/// Plays from wherever the game stands, by pointer, always doing the first thing on its lists that can be done.
/// It watches no ad and spends no diamond. When it is stuck it throws a <see cref="GameFault"/> that says why.
/// </summary>
public sealed class SensiblePlayer
{
    private const int SecondsOfBoredom = 8;
    private const int MostTurnsInVain = 120;

    private readonly IScreenHabit[] _anywhere;
    private readonly IBoardHabit[] _onBoard;
    private string _lastAction = "nothing";

    public SensiblePlayer(GameDriver game)
    {
        Hand = new(game);
        Hand.Acted += action => _lastAction = action;
        _anywhere =
        [
            new FollowTheHand(), new PutTheOfferAside(), new PlayTheLab(), new TakeWhatIsFree(), new MendTheValley(),
            new ReturnToTheBoard(),
        ];
        _onBoard =
        [
            new Deliver(), new RunErrands(), new UseTheJoker(), new Merge(), new Tidy(selfMade: false), new Collect(),
            new OpenCrates(), new PopBubbles(), new BringThingsIn(), new MakeRoom(), new Spawn(forOrders: true),
            new Tidy(selfMade: true), new Spawn(), new AskForEnergy(),
        ];
    }

    public Hand Hand { get; }

    /// <summary>Far more than any stretch of real play between two deliveries: a player that goes on longer is going in circles.</summary>
    public int MostTurnsWithoutADelivery { get; init; } = 3000;

    /// <summary>Far more than the longest visit, for a player that keeps delivering while what it waits for never comes.</summary>
    public int MostTurns { get; init; } = 20000;

    private static int Deliveries => AppData.Instance.TotalDeliveryCount;

    /// <summary>Makes one more delivery, minimising the game for some hours whenever there is nothing to do but wait.</summary>
    public void MakeDelivery(int mostBreaks = 12)
    {
        var goal = Goal.Deliveries(Deliveries + 1);
        for (var breaks = 0; !PlayUntil(goal.IsReached); breaks++)
        {
            if (breaks == mostBreaks)
                throw new GameFault($"Nothing could be delivered, even after {breaks} long breaks.{Situation.Describe()}");
            TakeABreak();
        }
    }

    /// <summary>Plays until it is done and back on the board (true), or until the board leaves nothing to do (false).</summary>
    public bool PlayUntil(Func<bool> isDone)
    {
        var (idleTurns, turnsInVain, lastState) = (0, 0, (Board: 0, Upgrades: 0));
        for (var (turn, lastDelivery, deliveries) = (0, 0, Deliveries); idleTurns < SecondsOfBoredom; turn++)
        {
            if (Deliveries != deliveries)
                (lastDelivery, deliveries) = (turn, Deliveries);
            if (turn - lastDelivery > MostTurnsWithoutADelivery || turn > MostTurns)
                throw GoingInCircles(turn, turn - lastDelivery);

            var (done, board) = (isDone(), Glance.AtTheBoard());
            if (done && board is not null && !Hand.Game.IsInTutorial)
                return true;

            var acted = _anywhere.Any(habit => habit.Try(Hand, isOnBoard: board is not null))
                || (board is not null && _onBoard.Any(habit => habit.Try(Hand, board)));
            if (!acted)
                Hand.Rest();
            idleTurns = acted || board is null ? 0 : idleTurns + 1;

            var state = (board?.Fingerprint ?? lastState.Board, Story.UpgradesBought);
            (turnsInVain, lastState) = (state == lastState ? turnsInVain + 1 : 0, state);
            if (turnsInVain > MostTurnsInVain)
                throw Stuck(board);
        }
        return false;
    }

    private void TakeABreak()
    {
        Hand.Game.Pause(TimeSpan.FromHours(5));
        Hand.Rest();

        // Without the server's time, energy comes back only while the game is being watched.
        if (AppData.Instance.Energy == 0)
            Hand.Rest((float)TimeSpan.FromHours(1).TotalSeconds);
    }

    private GameFault GoingInCircles(int turns, int turnsWithoutADelivery) => new(
        (turns > MostTurns ? $"Still not done after {MostTurns} turns" : $"No delivery in {turnsWithoutADelivery - 1} turns")
        + $". The last action was \"{_lastAction}\".{Situation.Describe()}");

    private GameFault Stuck(Glance? board) => new(
        $"{(board is null ? "There is no way back to the board" : "Nothing changes")} in {SceneLoader.CurrentName}. "
        + $"The last action was \"{_lastAction}\"; a tap in the middle lands on {Pointer.TopHitAt(Screen.Whole.Center)}."
        + Situation.Describe());
}
