using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Items;

/// <summary>Copies of board items.</summary>
public static class BoardItemCopies
{
    /// <summary>The same item as a new individual, which no saved charge or cooldown belongs to.</summary>
    public static BoardItem WithNewId(this BoardItem item) => new(item) { InstanceId = Chance.NewId() };
}
