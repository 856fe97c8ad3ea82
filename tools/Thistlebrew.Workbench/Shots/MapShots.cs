/*
 * Films the map in motion and at rest. OnMap starts with the map already open, while Leaving
 * starts on the board and taps the button to the next stage, so that the map is reached by a real
 * move. Both hand back a running game, which the calling shot owns and disposes. Film then waits
 * and snaps as often as it is told.
 */
using Thistlebrew.Game;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Each page of the map, a walk into a new chapter, the dragon's joining, the cards, the list and a replay.</summary>
public sealed class MapShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, 4).Select(chapter => new Shot($"map-page-{chapter}", album => Page(album, chapter))),
        .. Enumerable.Range(1, 4).Select(chapter => new Shot($"map-card-{chapter}", album => Card(album, chapter))),
        new("map-walk", Walk),
        new("map-dragon", Dragon),
        new("map-list", List),
        new("map-teleport", Teleport),
        new("map-replay", Replay),
    ];

    private static void Page(Album album, int chapter)
    {
        // Chapters 1 to 3 are shown from their second stage and chapter 4 from its fourth.
        using var game = OnMap(chapter, chapter < 4 ? 2 : 4);
        MapElement.Required.ScrollBehaviour.FocusToChapter(chapter, 0);
        Film(game, album, 2);
    }

    private static void Card(Album album, int chapter)
    {
        // A chapter's card is reached by leaving the fourth stage of the chapter before, so
        // chapter 3 starts from Leaving(2, 4). Chapter 1 has none before it and starts from its
        // own first stage.
        using var game = chapter == 1 ? Leaving(1, 1) : Leaving(chapter - 1, 4);
        game.WaitUntil(() => game.Reachable("Onwards") is not null, 10);
        Film(game, album, 1);
    }

    private static void Walk(Album album)
    {
        using var game = Leaving(1, 4);
        game.WaitUntil(() => game.Reachable("Onwards") is not null, 10);
        game.Wait(0.5f);
        game.Tap("Onwards");
        Film(game, album, 0.8f, 0.8f, 0.8f, 1);
    }

    private static void Dragon(Album album)
    {
        using var game = Leaving(2, 3);
        Film(game, album, 0.6f, 1.2f, 2.7f, 1.5f);
    }

    private static void List(Album album)
    {
        using var game = OnMap(2, 3);
        game.Tap("Chapters");
        Film(game, album, 1);
    }

    private static void Teleport(Album album)
    {
        using var game = OnMap(3, 3);
        game.Wait(1);
        game.Tap("Stage 3-2");
        Film(game, album, 0.5f);
    }

    private static void Replay(Album album)
    {
        using var game = OnMap(1, 2);
        game.Tap("WatchAgain");
        game.Wait(0.5f);
        album.Snap("switch");
        game.Tap("Stage 1-1");
        game.WaitUntil(() => game.Reachable("ReplayNext") is not null, 30);
        Film(game, album, 0.5f);
    }

    private static GameDriver OnMap(int chapter, int stage) =>
        new PreparedSave().AtStage(chapter, stage).WithPurse(5, 50).Start(SceneNames.Board).OpenMap();

    private static GameDriver Leaving(int chapter, int stage)
    {
        var game = new PreparedSave().AtStage(chapter, stage, steps: 5).Start(SceneNames.Board);
        game.Wait(1.5f);
        game.Tap("NextStage");
        return game;
    }

    /// <summary>
    /// Pauses add up, since the game runs on between pictures: 0.6, 1.2, 2.7 and 1.5 snap at 0.6,
    /// 1.8, 4.5 and 6. A single pause gives an empty name, and several give 1, 2, 3 and so on.
    /// </summary>
    private static void Film(GameDriver game, Album album, params float[] pauses)
    {
        foreach (var (index, pause) in pauses.Index())
        {
            game.Wait(pause);
            album.Snap(pauses.Length == 1 ? "" : $"{index + 1}");
        }
    }
}
