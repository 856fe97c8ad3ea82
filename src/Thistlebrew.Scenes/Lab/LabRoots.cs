/*
 * Assembles the lab's long-lived controllers under one object and registers the scenes that the
 * loader can open. Both jobs start from the stage list of ChapterController, which must therefore
 * exist before Build or RegisterScenes is called. SceneOf turns a stage into its scene name for
 * the chapter lists, the level list and the registrations alike, so the three agree.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Audio;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Saves;
using Thistlebrew.Game.Lab.States;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Game.Progress.Stars;
using Thistlebrew.Scenes.Lab.Playing;

namespace Thistlebrew.Scenes.Lab;

/// <summary>The lab's controllers, which live for the whole run, and its scenes.</summary>
public static class LabRoots
{
    private static IEnumerable<IntVector> Stages => ChapterController.Required.Chapters.Stages;

    /// <summary>
    /// Stages are grouped by X into chapters, each holding its stages' scene names: stages (0,0),
    /// (0,1) and (1,0) give one chapter of two scenes and one of a single scene. The level
    /// controller gets the same names as one flat list in stage order.
    /// </summary>
    public static SceneObject Build(string firstScene) => new SceneObject("Lab").Fill().Holding(
        new SaveManager().AsObject(),
        Sound(),
        new CurrencyManager { LevelRewards = LabTable.Current.LevelRewards }.AsObject(),
        new ChapterLevelManager { Chapters = [.. Stages.GroupBy(stage => stage.X, SceneOf).Select(Chapter)] }.AsObject(),
        new PotionLevelController
        {
            Levels = [.. Stages.Select(SceneOf)],
            LevelOrderSets = LabTable.Current.LevelOrderSets,
            FirstScene = firstScene,
        }.AsObject(),
        new LifeController().AsObject(),
        new StarController().AsObject(),
        StateMachine());

    public static void RegisterScenes()
    {
        SceneLoader.Register(SceneNames.LabOffer, OfferScene.Build);
        // Each pass captures its own stage, and StageScene.Build runs only when the registered
        // function is called, so registering builds no level.
        foreach (var stage in Stages)
            SceneLoader.Register(SceneOf(stage), () => StageScene.Build(stage));
    }

    private static string SceneOf(IntVector stage) => SceneNames.LabStage(ChapterController.Required.LevelIndexToNumber(stage));

    private static ChapterLevelModel Chapter(IEnumerable<string> scenes) => new([.. scenes]);

    private static SceneObject Sound()
    {
        // Effects and music have separate sources because only the music loops.
        var (effects, music) = (new AudioSource(), new AudioSource { Loops = true });
        return new SceneObject("Sound").With(effects, music, new SoundManager { SFXSource = effects, MusicPlayer = music });
    }

    private static SceneObject StateMachine()
    {
        // The one mode is both a component of the object and an entry in the manager's list, so
        // both must refer to this instance.
        var mode = new UpdateMode();
        return new SceneObject("States")
            .With(mode, new GameManager { OperationModes = [mode], States = [new InitState()] }, new LifeLoseBehaviour());
    }
}
