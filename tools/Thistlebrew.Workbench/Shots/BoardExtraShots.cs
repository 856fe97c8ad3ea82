/*
 * Pictures the info bar, the item popup, the stash and the collection, all on the crowded board
 * from BoardShots with a filled stash and some materials added. Cells are addressed by their place
 * in that board's list, so a change to the list there can make a tap here land on another item.
 * Each method starts its own game and drives it by taps, and the steps build on one another: a
 * popup left open or a selection made earlier decides what the next tap meets.
 */
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The info bar in each of its states, and the popups around the board.</summary>
public sealed class BoardExtraShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [new("info-bar", InfoBar), new("item-popup", ItemPopup), new("stash", Stash), new("collection", Collection)];

    private static GameDriver Start() => BoardShots.CrowdedSave()
        .With(StatKeys.StashActivated, true)
        .WithList(StatKeys.Stash, new BoardItem("Potion", 7), new BoardItem("HerbBox", 3), new BoardItem("Coin", 3))
        .WithList(StatKeys.UpgradeItemStorage, new Item("Book_3", 4), new Item("Staff_3", 12))
        .StartOnBoard();

    private static void InfoBar(Album album)
    {
        using var game = Start();
        var free = TableController.Required.Cells[30];
        SpawnerBoxController.Required.SpawnAndPlace(free.Position, free, new("Potion", 6, ItemState.Bubble));
        (string, int)[] selections =
            [("item", 17), ("box", 0), ("coin", 15), ("chest", 48), ("padlock", 56), ("sand", 57), ("bubble", 30), ("crate", 46)];
        // The numbers are positions in CrowdedSave's list, counted from zero: 17 is Potion_3, 48
        // is EnergyBox_1 and 56 the locked HerbBox_4. Cell 30 holds the bubble placed above.
        foreach (var (name, cell) in selections)
        {
            game.Tap(game.Cell(cell));
            Snap(game, album, name);
        }
        // Acts on the crate in cell 46, the last one selected, so that entry must stay at the end
        // of the list.
        game.Tap("Unlock");
        game.Wait(20);
        album.Snap("opening");
    }

    private static void ItemPopup(Album album)
    {
        using var game = Start();
        foreach (var (name, cell) in new[] { ("item", 17), ("coin", 15), ("material", 36), ("crate", 47), ("box", 6) })
        {
            game.Tap(game.Cell(cell));
            game.Tap("Info");
            Snap(game, album, name);
            game.Tap("Close");
            // Gives the popup time to go before the next cell is tapped.
            game.Wait(0.3f);
        }
        // The box in cell 6 is still selected from the loop's last round, so this opens its popup
        // again.
        game.Tap("Info");
        game.Wait(0.5f);
        game.Tap(SceneTree.FindAll<ProducableItemElement>()[^1]);
        Snap(game, album, "how-to-get");
        ItemProgressionPopupElement.Required.Show(new("Toolbox", 1, ItemState.Box));
        Snap(game, album, "toolbox");
    }

    private static void Stash(Album album)
    {
        using var game = Start();
        game.Tap("Stash");
        Snap(game, album, "items");
        var slot = game.Reachable("Stash slot")!.ScreenPoint();
        Pointer.Press(slot);
        // Twelve moves of 40 units drag the slot 480 to the left. A game step after each one lets
        // the game follow the swipe, and the pointer stays down for the picture.
        foreach (var step in Enumerable.Range(1, 12))
        {
            Pointer.Move(slot - new Vector2(step * 40, 0));
            game.Step();
        }
        Snap(game, album, "swiping");
        // Released where it already is, so that letting go adds no movement of its own.
        Pointer.Release(Pointer.Position);
        Snap(game, album, "materials");
        game.Tap("StashItemsTab");
        Snap(game, album, "items-again");

        // A second game, with Herb_1 in all 63 cells, so that an item tapped in the stash finds no
        // place on the board.
        using var crowded = new PreparedSave().With(StatKeys.StashActivated, true)
            .WithList(StatKeys.Stash, new BoardItem("Potion", 7), new BoardItem("Coin", 3))
            .WithBoard([.. Enumerable.Repeat("Herb_1", 63)]).StartOnBoard();
        crowded.Tap("Stash");
        crowded.Tap("Stash slot");
        Snap(crowded, album, "no-room");
    }

    private static void Collection(Album album)
    {
        using var game = Start();
        // Two taps, to match the two items that CrowdedSave puts in ImportStorage.
        game.Tap("Import");
        game.Tap("Import");
        game.Wait(1);
        Snap(game, album, "button");
        game.Tap("Collection");
        for (var gift = 0; gift < 10; gift++)
            game.Tap("Gift");
        game.Wait(1);
        Snap(game, album, "garden");
        game.Tap("CollectionLoot");
        for (var gift = 0; gift < 3; gift++)
            game.Tap("Gift");
        Snap(game, album, "treasure");
    }

    private static void Snap(GameDriver game, Album album, string suffix)
    {
        // Lets popups and selections finish moving before the picture.
        game.Wait(0.6f);
        album.Snap(suffix);
    }
}
