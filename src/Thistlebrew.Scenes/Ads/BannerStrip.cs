/*
 * Builds a full-size canvas on the ad layer holding one inactive, tappable strip, and hands the
 * strip and its two texts to a HouseBanner that works with them from then on. The strip's top edge
 * is pinned to the screen's bottom edge, so it starts out of sight below it.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ads.House;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Ads;

/// <summary>The house banner, which hangs below the screen's lower edge.</summary>
internal static class BannerStrip
{
    private const float Height = 96;

    public static HouseBanner Build()
    {
        var headline = Labels.Strong(size: 36).Localized("HouseBannerText").Fill(270, 8, 30, 8);
        // Takes up the same rectangle as the headline, so the two would overlap if both were
        // active. It starts inactive for that reason.
        var details = Labels.Body(size: 30).Localized("HouseBannerDetails").Fill(270, 8, 30, 8).Inactive();
        var strip = Buttons.Bare(Screen.Width, Height).Named("Banner").At(Anchor.Bottom).Pivoted(Anchor.Top).Inactive().Holding(
            Panels.Plate(Theme.Paper, 0).Fill().Solid(),
            AdCards.Mark().Docked(Anchor.Left, 20),
            Pictures.Icon("icons/flask", 76).Docked(Anchor.Left, 160),
            headline,
            details);
        return new SceneObject("HouseBanner").Fill().With(new Canvas { SortingOrder = Layers.Ad, IsFooter = true }).Holding(strip)
            .Attach(new HouseBanner { Strip = strip, Headline = headline.Object, Details = details.Object });
    }
}
