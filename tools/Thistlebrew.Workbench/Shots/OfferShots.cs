/*
 * Shows the board, the shop and the offers of a game well under way. Every shot begins with the
 * save from Busy, which is altered where a certain popup is wanted, and then starts on the board.
 * What appears is steered by the save, such as its session number or the free refills taken, and
 * by taps on the board and in the shop.
 */
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Offers.Special;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Energy, the shop and every offer.</summary>
public sealed class OfferShots : IShotSet
{
    /// <summary>
    /// Three shots share Greeting and differ in the save alone: session 2 keeps its gifts, while 3
    /// and 4 go without. The lambdas put off building each save until its shot is taken.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("offers-board", Board),
        new("offers-energy-free", FreeEnergy),
        new("offers-energy", PaidEnergy),
        new("offers-shop", Shop),
        new("offers-special", Special),
        new("offers-daily-gift", album => Greeting(album, Busy(session: 2))),
        new("offers-startup", album => Greeting(album, Busy(session: 3).WithoutGifts())),
        new("offers-choice", album => Greeting(album, Busy(session: 4).WithoutGifts())),
    ];

    private static PreparedSave Busy(int session = 1) =>
        BoardShots.CrowdedSave().Regular(session).WithPurse(420, 26).With(StatKeys.Energy, 37);

    private static void Board(Album album)
    {
        using var game = Busy().StartOnBoard();
        game.Wait(4);
        album.Snap();
    }

    private static void Greeting(Album album, PreparedSave save)
    {
        using var game = save.StartOnBoard();
        game.Wait(2);
        album.Snap();
    }

    private static void FreeEnergy(Album album)
    {
        using var game = Busy().Exhausted(freeRefillsTaken: 0).StartOnBoard();
        game.Use(0);
        game.Wait(1);
        album.Snap();
    }

    private static void PaidEnergy(Album album)
    {
        // Two free refills are already taken here, against none in the free shot; otherwise both
        // open the popup by the same steps.
        using var game = Busy().Exhausted(freeRefillsTaken: 2).StartOnBoard();
        game.Use(0);
        game.Wait(1);
        album.Snap();
        game.Tap("Close");
        game.Wait(1.5f);
        album.Snap("session");
    }

    private static void Shop(Album album)
    {
        using var game = Busy().StartOnBoard();
        game.Tap("MoreCoin");
        game.Wait(1);
        album.Snap("coin");
        // One word serves twice: Energy taps ShopTab_Energy and names the picture energy. Coin
        // isn't in the list, as its picture is taken when the shop opens.
        foreach (var tab in new[] { "Energy", "Diamond", "Crates", "Tools" })
        {
            game.Tap($"ShopTab_{tab}");
            game.Wait(1);
            album.Snap(tab.ToLowerInvariant());
        }
    }

    private static void Special(Album album)
    {
        using var game = Busy().StartOnBoard();
        game.Wait(2);
        // The count is read from the running game, so an added pack gets its picture without a
        // change here. Indexes start at 0 and picture names at 1.
        foreach (var index in Enumerable.Range(0, SpecialOfferController.Required.StarterPackIds.Count))
        {
            SpecialOfferController.Required.Editor_LoadAndShow(index);
            game.Wait(1);
            album.Snap($"{index + 1}");
        }
    }
}
