/*
 * Builds a playable offer level as one scene. Build finds the player's current level, registers a
 * factory for its puzzle under the address made from folder and level, and then wires the popups,
 * the star bar and the buttons into the controller. One loaded file feeds the room, the puzzle,
 * the stars and the brief, so they agree on the level.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Offers;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Scenes.Lab.Results;

namespace Thistlebrew.Scenes.Lab.Playing;

/// <summary>The scene of a lab offer: the player's next offer puzzle, with a retry and a way back to the board.</summary>
public static class OfferScene
{
    private const string LevelsFolder = "lab/offers";

    /// <summary>The numbers of the level files that lab offers play, in order.</summary>
    public static int[] LevelNumbers => [.. LevelFile.Numbers.Where(number => number > LevelFile.StageLevels)];

    public static SceneObject Build()
    {
        var numbers = LevelNumbers;
        var level = PotionLabGameController.CurrentLevel(numbers.Length);
        // The level counts from 1 and the array from 0: level 1 plays numbers[0]. At least one
        // file must be numbered above StageLevels, or this index throws.
        var file = LevelFile.Load(numbers[level - 1]);
        // Registered before the controller exists, with the same folder that it is given below.
        // The puzzle is built only when the factory runs.
        AssetLoader.Register(PotionLabGameController.AddressOf(LevelsFolder, level), () => Puzzle(file));

        var stars = StarBar.Build(file.Stars);
        var back = LevelHud.Button("icons/board", Tone.Wood, "Back").Docked(Anchor.TopLeft, 20, -LevelHud.RowTop);
        var retry = LevelHud.Button("icons/replay", Tone.Teal, "Retry").Docked(Anchor.TopRight, -20, -LevelHud.RowTop);
        var (reward, loss) = (OfferResults.Reward(), OfferResults.Loss());
        var controller = new PotionLabGameController
        {
            LevelsFolderPath = LevelsFolder,
            LevelCount = numbers.Length,
            RatingBehaviour = stars,
            Rewards = [.. LabTable.Current.OfferRewards.Select(name => ItemFactoryController.Required.ItemsMetadata.Parse(name))],
            RewardElement = reward.Item,
            CompletePopup = reward.View,
            FailPopup = loss.View,
            ContinueButtons = [back, reward.Continue, loss.Back],
            RetryButtons = [retry, loss.Retry],
        };
        controller.Won += reward.Celebrate;
        return new SceneObject("Lab offer").Fill().Holding(
            LabBench.Room(file), controller.AsObject().Fill(), Hud(file, stars, back, retry), reward, loss);
    }

    private static SceneObject Puzzle(LevelFile file)
    {
        var bench = LabBench.Build(file);
        bench.Level.With(new PotionLevelBehaviour());
        return bench.Object;
    }

    /// <summary>
    /// The exits are both drawn here and handed to the exit lock, so the lock works on the very
    /// buttons the player sees.
    /// </summary>
    private static SceneObject Hud(LevelFile file, INode stars, params Button[] exits) =>
        Panels.Layer("LevelHud", Layers.Hud).With(new ExitLockBehaviour { Exits = exits })
            .Holding(stars, LevelHud.Timer(), LevelHud.Brief(file, LevelHud.Heading(Tone.Gold).Localized("LabOfferHeading")))
            .Holding(exits);
}
