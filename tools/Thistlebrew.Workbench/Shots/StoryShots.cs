/*
 * Films the story: upgrades as they play, the popups around them, and every stage before and after
 * its last upgrade. Each shot prepares a save that stands just short of the wanted moment, starts
 * the game from it and lets the game play on. The stage shots come from the story files, one for
 * each, and look up the matching stage in the game's own chapters. Film takes the pictures in a
 * run, each after its own pause.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>Every stage before and after its upgrades, an upgrade as it plays, and the story's popups.</summary>
public sealed class StoryShots : IShotSet
{
    /// <summary>
    /// The file's name without .json is both the end of the shot's name and the id that Stage looks
    /// for, so it must equal the story's Id.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("story-upgrade", Upgrade),
        new("story-spawn", Spawn),
        new("story-too-dear", TooDear),
        new("story-level-up", LevelUp),
        .. ContentFolder.List("data/stories", "*.json").Select(Path.GetFileNameWithoutExtension)
            .Select(stage => new Shot($"stage-{stage}", album => Stage(album, stage))),
    ];

    private static void Upgrade(Album album)
    {
        using var game = new PreparedSave().WithPurse(40, 50).Start(SceneNames.Board);
        Film(game, album, "ready", 1);
        game.Tap("Story");
        Film(game, album, "card", 1);
        game.BuyUpgrade();
        Film(game, album, "playing", 0.8f, 0.9f, 0.8f, 0.6f, 0.25f, 0.2f, 0.8f);
    }

    private static void Spawn(Album album)
    {
        using var game = new PreparedSave().AtStage(1, 1, steps: 2).Wealthy().StartOnStory();
        game.BuyUpgrade();
        Film(game, album, "playing", 2.5f, 0.55f, 0.8f);
    }

    private static void TooDear(Album album)
    {
        using var game = new PreparedSave().AtStage(2, 3, steps: 4).WithPurse(120, 50)
            .WithList(StatKeys.UpgradeItemStorage, new Item("Book_3", 1)).StartOnStory();
        game.Tap("UpgradeHandle");
        game.Wait(1);
        album.Snap();
    }

    private static void LevelUp(Album album)
    {
        // The level is one above the last claimed reward, 3 against 2, so a reward is waiting when
        // the board opens.
        using var game = new PreparedSave().With(StatKeys.Level, 3).With(StatKeys.LastClaimedLevelRewardLvl, 2).StartOnBoard();
        game.WaitUntil(() => game.Reachable("ClaimLevel") is not null);
        game.Wait(0.2f);
        album.Snap("hop");
        game.Wait(1.4f);
        album.Snap();
    }

    private static void Stage(Album album, string? id)
    {
        IntVector stage;
        int steps;
        // This first game is there to read the chapters, and it is disposed before the next one
        // starts. Single throws if no stage or more than one has the id, which fails the shot.
        using (new GameDriver().Start())
        {
            var chapters = ChapterController.Required.Chapters;
            stage = chapters.Stages.Single(index => chapters.StoryAt(index).Id == id);
            steps = chapters.StoryAt(stage).Upgrades.Length;
        }
        using (new PreparedSave().AtStage(stage.X, stage.Y).StartOnStory())
            album.Snap("before");

        // All upgrades but one are done, so the single purchase below completes the stage. With 5
        // upgrades the save starts at step 4.
        using var game = new PreparedSave().AtStage(stage.X, stage.Y, steps - 1).Wealthy().StartOnStory();
        game.BuyUpgrade();
        // The log line marks the moment of completion, so the picture doesn't depend on how long
        // the upgrade's animation takes. The second picture follows 2.6 later.
        game.WaitUntil(() => game.Log.Has($"Flow activated: {StoryFlows.Complete}"), 15);
        album.Snap("after");
        game.Wait(2.6f);
        album.Snap("complete");
    }

    /// <summary>
    /// A single pause keeps the plain name, as in card; several add a number, as in playing-1 to
    /// playing-7.
    /// </summary>
    private static void Film(GameDriver game, Album album, string name, params float[] pauses)
    {
        foreach (var (index, pause) in pauses.Index())
        {
            game.Wait(pause);
            album.Snap(pauses.Length == 1 ? name : $"{name}-{index + 1}");
        }
    }
}
