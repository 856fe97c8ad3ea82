using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>With the energy gone, taps a box once more to see whether a refill is free.</summary>
internal sealed class AskForEnergy : IBoardHabit
{
    private static readonly TimeSpan BetweenTries = TimeSpan.FromHours(1);

    private DateTimeOffset _lastTry;

    public bool Try(Hand hand, Glance board)
    {
        var now = hand.Game.Time.Now;
        if (AppData.Instance.Energy > 0 || board.FreeCells == 0 || (now - _lastTry).Duration() < BetweenTries)
            return false;
        _lastTry = now;
        return hand.Use(board.Items.Find(item =>
            item.Get<SpawnerBoxElement>() is { Definition.ConsumesEnergy: true, Charge.OnCooldown: false }));
    }
}
