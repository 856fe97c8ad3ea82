using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Audio;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Saves;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Scenes.Lab;

/// <summary>The lab's controllers, which live for the whole run.</summary>
public static class LabRoots
{
    public static SceneObject Build(string firstScene)
    {
        var chapters = StageScenes(ChapterController.Required.Chapters);
        string[] levels = [.. chapters.SelectMany(chapter => chapter.Levels)];
        var table = LabTable.Load(levels.Length);
        return new SceneObject("Lab").Fill().Holding(
            new SaveManager().AsObject(),
            Sound(),
            new CurrencyManager { LevelRewards = table.LevelRewards }.AsObject(),
            new ChapterLevelManager { Chapters = chapters }.AsObject(),
            new PotionLevelController { Levels = levels, LevelOrderSets = table.LevelOrderSets, FirstScene = firstScene }.AsObject());
    }

    private static ChapterLevelModel[] StageScenes(ChapterContainer story) =>
    [
        .. story.Stages.GroupBy(stage => stage.X, stage => Game.SceneNames.LabStage(ChapterController.Required.LevelIndexToNumber(stage)))
            .Select(scenes => new ChapterLevelModel([.. scenes])),
    ];

    private static SceneObject Sound()
    {
        var (effects, music) = (new AudioSource(), new AudioSource { Loops = true });
        return new SceneObject("Sound").With(effects, music, new SoundManager { SFXSource = effects, MusicPlayer = music });
    }
}
