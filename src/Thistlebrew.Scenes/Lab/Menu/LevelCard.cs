/*
 * Builds the card for one position of the level list. Build finds the level number and its stage,
 * then stacks the frame, the stage's name, the lock and the ribbon on a button that starts the
 * level through the life gate. Details adds the rest for an unlocked level only, so a locked card
 * never loads its level file here. Recipe sums up what the cups ask for. The level, chapter, star
 * and currency managers must exist before a card is built.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Menu;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Stars;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Scenes.Lab.Levels.Looks;
using Thistlebrew.Scenes.Lab.Levels.Pieces;
using Thistlebrew.Scenes.Lab.Lives;

namespace Thistlebrew.Scenes.Lab.Menu;

/// <summary>A card of the list. An open level shows its recipe, stars and pay; a locked one keeps its secret.</summary>
internal static class LevelCard
{
    private const float RecipeWidth = 700;
    private const float TileGap = 16;

    public static LevelSelectionItem Build(int position)
    {
        // Positions count from 0 and level numbers from 1, so number 1 takes the stage at index 0.
        // The number comes from the controller and must not be assumed to be the position plus
        // one.
        var number = PotionLevelController.Required.LevelNumberAt(position);
        var chapters = ChapterController.Required.Chapters;
        var stage = chapters.Stages.ElementAt(number - 1);
        var card = new LevelSelectionItem
        {
            PlayButton = Buttons.Bare(860, 1080).Named($"Card{position + 1}").At(0, 130),
            LockIcon = Locked(),
            LevelText = Popups.Title(),
            BG = Pictures.Blank(0).Fill(),
        };
        var stageName = Labels.Body(size: 36).Shaded(Theme.SoftInk).Localized(chapters.StoryAt(stage).SceneId);
        // The lock is held by open cards as well; only the details depend on whether the level is
        // unlocked.
        card.PlayButton.NeedingALife(card.LoadLevel)
            .Holding(Panels.Framed().Fill(), Line(stageName, 150), card.LockIcon)
            .Holding(Popups.Ribbon(card.LevelText).At(Anchor.Top, 0, 6))
            .Holding(LevelSelectionItem.IsUnlocked(position) ? Details(number, stage) : []);
        return card.AsObject().Sized(Screen.Width, Screen.Height).Holding(card.BG, card.PlayButton);
    }

    /// <summary>
    /// Takes the distance down from the card's top as a positive number; anchored y runs up, so 150
    /// is placed at -150.
    /// </summary>
    private static INode Line(INode text, float top, float height = 70) =>
        text.At(Anchor.Top, 0, -top).Sized(RecipeWidth, height);

    private static SceneObject Locked() => new SceneObject("Locked").Fill().Holding(
        Panels.Well().At(Anchor.Top, 0, -480).Sized(RecipeWidth, 480).Holding(Pictures.Icon("icons/lock", 300)),
        Line(Labels.Body(size: 40).Localized("LabLocked"), 860, 170));

    private static INode[] Details(int number, IntVector stage)
    {
        var file = LevelFile.Load(number);
        var stars = StarController.Required.GetLevelStarCount(stage);
        var pay = Labels.Body(size: 38).Localized("LabPays", ("$P", CurrencyManager.Required.LevelRewards.GetReward(number)));
        return
        [
            Line(Labels.Strong(size: 64).Localized(file.Title), 226, 90),
            Recipe(file).At(Anchor.Top, 0, -460),
            Panels.Row(10, Enumerable.Range(0, StarController.MostStars)
                .Select(index => Pictures.Icon(index < stars ? "icons/star" : "icons/star-empty", 180))).At(Anchor.Top, 0, -760),
            Line(pay, 930),
        ];
    }

    private static INode Recipe(LevelFile file)
    {
        // Optional cups are left out, and the wants of the others are merged by ball type. Two
        // cups that want 10 and 15 of one type give a single tile reading 25.
        var wants = file.AllPieces().OfType<CupPiece>().Where(cup => !cup.Optional).SelectMany(cup => cup.Wants)
            .GroupBy(want => want.Key, want => want.Value).ToList();
        // Tiles shrink to fit the row but never exceed 190. Three types would allow 684 / 3 - 16 =
        // 212 and get 190; four get 684 / 4 - 16 = 155. With no wants the float division gives
        // infinity, so the side is 190 and no tile is drawn.
        var side = Math.Min(190, (RecipeWidth - TileGap) / wants.Count - TileGap);
        return Panels.Well().Sized(RecipeWidth, 320).Holding(
            Labels.Strong(size: 36).Shaded(Theme.Highlight).Localized("LabRecipe").At(Anchor.Top, 0, -46).Sized(400, 56),
            Panels.Row(TileGap, wants.Select(want => Counters.Tile(BallPicture(want.Key), $"{want.Sum()}", side))).At(0, -32));
    }

    /// <summary>
    /// A configured index outside the list of palettes falls back to the first one.
    /// </summary>
    private static string BallPicture(BallType type) =>
        (Palettes.All.ElementAtOrDefault(Config.ColorPalette) ?? Palettes.All[0]).BallConfigurations[type].Sprite.Address;
}
