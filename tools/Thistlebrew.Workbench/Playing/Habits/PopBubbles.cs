using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Pops bubbles for as long as that is free; the later ones are left to burst.</summary>
internal sealed class PopBubbles : IBoardHabit
{
    public bool Try(Hand hand, Glance board) => AppData.Instance.TotalPopCount < Config.FreePopCount
        && hand.PressFor(board.Table.GetItem(item => item.StateType == ItemState.Bubble), "Pop");
}
