/*
 * Uses the first ripe item on the board, one a turn.
 */
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Workbench.Playing.Habits;

/// <summary>Stores finished materials, and collects what is not worth keeping for a merge.</summary>
internal sealed class Collect : IBoardHabit
{
    private const int LowEnergy = 5;
    private const int RipeLevel = 3;

    public bool Try(Hand hand, Glance board) => hand.Use(board.Items.Find(item => IsRipe(item, board)));

    /// <summary>
    /// A level 2 collectable stays on an uncrowded board while energy is 6 or more and goes at 5.
    /// Energy items wait for the same two conditions whatever their level.
    /// </summary>
    private static bool IsRipe(ItemEntity item, Glance board) => item.Data.StateType switch
    {
        ItemState.UpgradeMaterial => true,
        ItemState.Collectable => board.IsCrowded || AppData.Instance.Energy <= LowEnergy
            || (item.Type != Currencies.Energy && item.Level >= RipeLevel),
        _ => false,
    };
}
