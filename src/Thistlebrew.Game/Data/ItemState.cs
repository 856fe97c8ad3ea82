namespace Thistlebrew.Game.Data;

/// <summary>What kind of thing a board item is. Saved by number.</summary>
public enum ItemState
{
    Item = 0,
    Collectable = 1,
    UpgradeMaterial = 2,
    Box = 3,
    Dusty = 4,
    Hidden = 5,
    Bubble = 6,
    Crate = 7,
}
