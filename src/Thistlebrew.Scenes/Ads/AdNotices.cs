using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ads;
using Thistlebrew.Game.Ads.Lab;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Ads;

/// <summary>What the game itself says about ads: that one is coming, or that there is none.</summary>
internal static class AdNotices
{
    public static SceneObject AppOpen() => Panels.Layer("AppOpenNotice", Layers.Ad).Inactive().With(new GameTimeHold()).Holding(
        AdCards.Backdrop(),
        Panels.Framed().Sized(860, 520).PoppingIn().Holding(
            Pictures.Icon("icons/ad", 170).At(0, 110),
            Labels.Strong(size: 56).Localized("AppOpenNoticeTitle").At(0, -30).Sized(700, 80),
            Labels.Body(size: 38).Localized("AppOpenNoticeText").At(0, -125).Sized(620, 110)));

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
