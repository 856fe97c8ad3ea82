/*
 * Assembles a stage's level from its file and hands the parts to the managers that run it. The
 * file is loaded first, because the bench, the bar and the room all read it. The bench then
 * supplies the cups, the balls and the mixing effect for the play state, and the canvas manager
 * receives the same bar and end menu that the scene holds.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.States;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Scenes.Lab.Lives;
using Thistlebrew.Scenes.Lab.Results;

namespace Thistlebrew.Scenes.Lab.Playing;

/// <summary>The lab level of a stage: the puzzle, its bar and buttons, the menu that ends it and the lives shop.</summary>
public static class StageScene
{
    public static SceneObject Build(IntVector stage)
    {
        var file = LevelFile.Load(ChapterLevelManager.Required.LevelIndexToNumber(stage));
        var bench = LabBench.Build(file);
        var (hud, endMenu) = (Hud(file), EndMenu.Build());
        var play = new PlayState
        {
            CupManager = bench.Level.CupManager,
            PotionMixingEffectController = bench.Mixing,
            Balls = bench.Level.Balls,
        };
        // One play state serves both as an entry in the level manager's states and as a behaviour
        // on the scene object; a second instance here would not share its data.
        return new SceneObject("Stage level").Fill()
            .With(
                new LevelManager { Stage = stage, GameStates = [play, new WinState(), new FailState(), new EndGameState()] },
                play,
                new MainCanvasManager { UIManagers = [hud, endMenu] })
            .Holding(LabBench.Room(file), bench, hud, endMenu, LivesShop.Build());
    }

    private static GamePlayUIManager Hud(LevelFile file)
    {
        var coins = LabCounters.Coins(210).Docked(Anchor.TopLeft, 14, -LevelHud.RowTop - 10);
        // The same label is shown in the brief and given to the manager, so that the manager has
        // the text the player sees.
        var levelText = LevelHud.Heading(Tone.Gold);
        var parts = new SceneObject("Hud").Fill().Holding(
            coins, StarBar.Build(file.Stars), LevelHud.Timer(), LevelHud.Brief(file, levelText), FoldOut.Build());
        return Panels.Layer("LevelHud", Layers.Hud).Holding(parts)
            .Attach(new GamePlayUIManager { GamePlayUIParent = parts, LevelText = levelText, CoinText = coins.Label });
    }
}
