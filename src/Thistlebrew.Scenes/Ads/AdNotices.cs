using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ads;
using Thistlebrew.Game.Ads.Lab;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Ads;

/// <summary>What the game itself says about ads: that one is coming, or that there is none.</summary>
internal static class AdNotices
{
    // Dressed like the ad that follows it, so that the two read as one.
    public static SceneObject AppOpen() => Panels.Layer("AppOpenNotice", Layers.Ad).Inactive().With(new GameTimeHold()).Holding(
        AdCards.Backdrop(),
        Sparkles.Rays(1900).At(0, 60),
        AdCards.Mark().Docked(Anchor.TopLeft, 40, -52),
        Panels.Framed().Sized(860, 600).PoppingIn().Holding(
            Panels.Plate(Theme.Gold, 100).Sized(200).At(0, 130).Holding(Pictures.Icon("icons/ad", 150).Breathing()),
            Labels.Strong(size: 60).Shaded(Theme.Highlight).Localized("AppOpenNoticeTitle").At(0, -40).Sized(740, 84),
            Labels.Body(size: 40).Localized("AppOpenNoticeText").At(0, -150).Sized(680, 120)).Twinkling(3));

    public static AdsNotReadyOverlay NoAd()
    {
        var plan = new PopupPlan("NoAdPopup", "NoAdTitle", 290)
        {
            Illustration = "illustrations/no-ad",
            Closing = PopupClosing.ByOwner,
            Layer = Layers.Ad,
        };
        var okay = Buttons.Text(Labels.Outlined(size: 44).Localized("NoAdOkay"), Tone.Go).Named("NoAdOkay");
        var popup = Popups.Frame(plan, (_, _) => new ViewEntity { Id = plan.Id }).Containing(
            Labels.Body(size: 38).Localized("NoAdText").Docked(Anchor.Top).Sized(740, 150),
            okay.Docked(Anchor.Bottom));

        // The overlay grows as a whole, and its dimming must fill the screen from the start.
        popup.Object.Children[0].Fill(-500);
        return new AdsNotReadyOverlay { Overlay = popup.Object, Buttons = [okay, popup.Close] }.AsObject().Fill().Holding(popup);
    }
}
