/*
 * Plays through the lab's screens and snaps them on the way. Each shot starts its own game, either
 * from the Veteran save, at a lab level or at the lab's offer, and drives it with taps by button
 * name. The local Snap does the common round of tapping, waiting and taking a named picture.
 * Within a shot the order matters, since each tap relies on the screen that the one before it left
 * open.
 */
using Thistlebrew.Game;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Game.Progress.Stars;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Everything around the lab's puzzles: the loading bar, the menus, the results and the lives shop.</summary>
public sealed class LabMenuShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("lab-menu", Menu), new("lab-win", Win), new("lab-loss", Loss), new("lab-offer-result", Offer), new("lab-map", Map),
    ];

    /// <summary>
    /// The star total has to agree with the chapter's counts: 3 + 2 = 5. Lives, coins and the
    /// unlocked index are set so that the menus have something to show.
    /// </summary>
    private static PreparedSave Veteran() => new PreparedSave().AtStage(1, 3).WithLab(unlockedIndex: 2, coins: 45)
        .With(LifeController.LivesKey, 7).With(StarController.MigratedKey, 1).With(StarController.TotalKey, 5)
        .With(StarController.KeyOf(1), new ChapterStars { Counts = [3, 2] });

    /// <summary>
    /// Taps follow each other with no wait between them, and a single wait comes after the last.
    /// With no taps it just waits and snaps.
    /// </summary>
    private static void Snap(GameDriver game, Album album, string name, params string[] taps)
    {
        foreach (var button in taps)
            game.Tap(button);
        game.Wait(1);
        album.Snap(name);
    }

    private static void Menu(Album album)
    {
        using var game = Veteran().Start();
        Snap(game, album, "title");
        Snap(game, album, "list", "Levels", "PreviousLevel");
        Snap(game, album, "list-locked", "NextLevel", "NextLevel");
        Snap(game, album, "lives", "BuyLives");
        Snap(game, album, "coins", "Refill");
        // The game is stepped three times here instead of waiting through Snap, so that the
        // loading screen is caught before the level takes over.
        ChapterLevelManager.Required.LoadLevel(new(1, 1));
        game.Step(3);
        album.Snap("loading");
    }

    private static void Win(Album album)
    {
        using var game = LabPlay.StartAtLevel(1);
        var attempt = game.BeginAttempt();
        Snap(game, album, "hint");
        Snap(game, album, "fold-out", "LevelMenu");
        game.Tap("MenuBackdrop");
        attempt.WaitUntil(attempt.Level.File.Stars[0]).Play(attempt.Level.File.Solution).Finish();
        game.Wait(1);
        Snap(game, album, "mixing");
        Snap(game, album, "potion");
        game.Wait(3);
        Snap(game, album, "menu");
    }

    private static void Loss(Album album)
    {
        using var game = LabPlay.StartAtLevel(1);
        game.LoseLevel();
        Snap(game, album, "menu");
    }

    private static void Offer(Album album)
    {
        using var game = new PreparedSave().Start(SceneNames.LabOffer);
        game.LoseLevel();
        Snap(game, album, "lost");
        game.Tap("TryAgain");
        game.WinLevel();
        game.Wait(2);
        Snap(game, album, "won");
    }

    private static void Map(Album album)
    {
        using var game = Veteran().Start();
        game.Tap("Map");
        game.Wait(1);
        Snap(game, album, "stars");
        Snap(game, album, "lives", "BuyLives");
    }
}
