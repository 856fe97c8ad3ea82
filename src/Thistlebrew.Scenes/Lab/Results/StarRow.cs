/*
 * Builds the row of three star sockets that the end menu and the offer's reward popup each show,
 * and gives the same stars to the controller that fills them.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Results;

/// <summary>Three empty stars in an arch, for a result to fill.</summary>
internal static class StarRow
{
    public static StartRatingController Build()
    {
        // Listed from left to right; the middle star is larger and stands higher.
        Star[] stars = [Socket(170).At(-190, -14).Rotated(12), Socket(210).At(0, 10), Socket(170).At(190, -14).Rotated(-12)];
        return new StartRatingController { Stars = stars }.AsObject("Stars").Sized(560, 220).Holding(stars);
    }

    private static Star Socket(float side)
    {
        // The filled star is 14% larger, about 194 against 170 units, so that it covers the empty
        // one beneath it.
        var filled = Pictures.Icon("icons/star", side * 1.14f);
        var star = new Star { StarInner = filled.Object, StarShowUpSFX = Sounds.Star };
        star.Shown += () => Sparkles.Merge.BurstAt(star);
        return star.AsObject().Sized(side).Holding(Pictures.Icon("icons/star-empty", side), filled);
    }
}
