/*
 * Pictures the merge board when new, when crowded and in the middle of a move. CrowdedSave builds
 * a fresh save at each call, so callers can add to it without touching one another's. Its board is
 * a list of 63 entries, written in rows of 7, and the cell numbers used by the shots are positions
 * in that list, counted from zero. Moving an entry therefore changes what the taps and drags hit.
 */
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The merge board: new, crowded, and in the middle of things.</summary>
public sealed class BoardShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("board-new", New), new("board-crowded", Crowded), new("board-play", Play)];

    /// <summary>A board late in the game, with something of everything on it.</summary>
    public static PreparedSave CrowdedSave() => new PreparedSave()
        .AtLevel(11)
        .WithPurse(1240, 50)
        .WithList(StatKeys.ImportStorage, new BoardItem("Toolbox", 1, ItemState.Box), new BoardItem("Joker", 1))
        .WithBoard(
            "HerbBox_5", "Herb_1", "Herb_3", "Herb_5", "Flower_2", "Flower_4", "PotionBox_4",
            "Herb_2", "Herb_7", "Flower_1", "Flower_6", "Potion_1", "Potion_2", "Potion_4",
            "Herb_4", "Coin_2", "Coin_5", "Potion_3", "Potion_6", "Potion_8", "Candle_1",
            "MushroomBox_3", "Mushroom_1", "Mushroom_3", "Joker_1", "Candle_3", "Candle_5", "Energy_2",
            "Mushroom_2", "Mushroom_5", "", "CrystalBox_4", "", "Crystal_1", "Diamond_2",
            "Book_2", "Book_3", "Staff_1", "", "Crystal_2", "Crystal_4", "Crystal_7",
            "Lantern_2", "Rune_3", "Toolbox_2", "Herb_1", "CoinCrate_1", "PartsCrate_2", "EnergyBox_1",
            "dust Crystal_3", "Camera_2", "Camera_5", "Potion_5", "Herb_6", "dust Potion_3", "dust Staff_2",
            "lock 12 HerbBox_4", "sand Camera_2", "dust Herb_6", "Potion_9", "dust Potion_5", "sand Coin_1", "lock 14 Camera_4");

    private static void New(Album album)
    {
        using var game = new PreparedSave().StartOnBoard();
        game.Wait(1);
        album.Snap();
    }

    private static void Crowded(Album album)
    {
        using var game = CrowdedSave().StartOnBoard();
        // Row 2, column 3 of the list, counted from zero, is 2 * 7 + 3 = 17, which is Potion_3.
        // The tap has to come before Sell, which acts on the selected item.
        game.Tap(game.Cell(17));
        game.Wait(1);
        album.Snap();
        game.Tap("Sell");
        game.Wait(1);
        album.Snap("sold");
    }

    private static void Play(Album album)
    {
        using var game = CrowdedSave().StartOnBoard();
        game.Use(15);
        game.Tap(game.Cell(56));
        // Cell 52 holds Potion_5 and cell 60 a dusty Potion_5, so the two match in type and level.
        game.Drag(game.Cell(52), game.Cell(60));
        // Only a few steps rather than a full wait, so that the picture catches the board still in
        // motion.
        game.Step(8);
        album.Snap();
    }
}
