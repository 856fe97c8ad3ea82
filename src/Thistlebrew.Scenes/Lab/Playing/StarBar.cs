/*
 * Builds the timed bar and its stars from the times in a level file. LosingStarsAt turns the times
 * into points along the bar, which both place the stars and drive the rating, so a star stands
 * where it is lost. The handler then empties the star that the rating names by index.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Playing;

/// <summary>The draining bar, with a star standing on each point at which one is lost.</summary>
internal static class StarBar
{
    private const float Width = 440;
    private const float StarSide = 78;

    /// <param name="starSeconds">When the three stars are lost, earliest first.</param>
    public static StarRatingProgressBehaviour Build(IReadOnlyList<float> starSeconds)
    {
        var thresholds = LevelStarThresholds.LosingStarsAt(starSeconds, StarRatingProgressBehaviour.ProgressStartDelay);
        var bar = Bars.Progress(Tone.Teal, Width, 50, amount: 1).Named("StarBar").At(Anchor.TopLeft, 460, -LevelHud.RowTop - 47);
        // A threshold is a share of the width: 0.5 puts its star 220 units from the left end. The
        // array keeps the order of the thresholds, which the index of StarLost relies on.
        Image[] stars = [.. thresholds.Thresholds.Select(value => Star().At(Anchor.Left, value * Width, 3))];
        var rating = new StarRatingProgressBehaviour { ProgressArea = bar.AsSlider(), RewardThresholds = thresholds };
        var empty = Picture.At("icons/star-empty").Prepared();
        rating.StarLost += index =>
        {
            stars[index].Picture = empty;
            stars[index].Play(Recipes.Rattle);
            Sounds.Refuse.Play(volume: 0.4f);
        };
        return bar.Holding(stars).Object.Attach(rating);
    }

    private static Image Star() => Pictures.Icon("icons/star", StarSide);
}
