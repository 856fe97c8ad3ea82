/*
 * Builds a house ad as a layer holding a backdrop, rays, a numbered poster, the ad mark and two
 * ways to close it. A rewarded ad also gets a countdown, which stands where the collect button
 * will appear and gives way to it at zero. The HouseAdCard drives this through its Happened and
 * Ticked events, and both closing buttons are handed to it.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ads;
using Thistlebrew.Game.Ads.House;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Ads;

/// <summary>The full-screen house ads: a poster from the valley, marked as an ad.</summary>
internal static class AdCards
{
    /// <summary>
    /// Posters are numbered from 1 to this count, and each number needs its illustration and its
    /// title, text and details entries.
    /// </summary>
    private const int PosterCount = 3;

    public static HouseAdCard Build(AdFormat format, int turn)
    {
        var isRewarded = format == AdFormat.RewardedVideo;
        // Turns wrap round the posters: 0, 1 and 2 give posters 1, 2 and 3, and turn 3 gives
        // poster 1 again. A turn must not be negative, or the number could fall below 1.
        var poster = Poster(turn % PosterCount + 1);
        var close = Popups.CloseButton().Named("CloseAd");
        // The collect button starts inactive, and the countdown's last tick shows it. The leave
        // button of other formats is there from the start, with a text key that contains the
        // format's name.
        var goOn = isRewarded ? WayOut("AdCollect", "CollectAdReward").Inactive() : WayOut($"AdLeave{format}", "LeaveAd");
        var card = new HouseAdCard { IsRewarded = isRewarded, Poster = poster, CloseButtons = [close, goOn] };
        Panels.Layer($"{format}Ad", Layers.Ad).With(card, new GameTimeHold()).Holding(
            Backdrop(),
            Sparkles.Rays(1900).At(0, 110),
            poster.At(0, 110).PoppingIn(),
            Mark().Docked(Anchor.TopLeft, 40, -52),
            close.Docked(Anchor.TopRight, -40, -40),
            goOn.At(Anchor.Bottom, 0, 220));
        return isRewarded ? card.Holding(Countdown(card, goOn).At(Anchor.Bottom, 0, 220)) : card;
    }

    /// <summary>What hides the game, from the eye and from the pointer.</summary>
    public static Shape Backdrop() =>
        new Shape { Shade = new Gradient(Color.Hex(0x5a3d9a), Color.Hex(0x24163f)) }.AsObject("Backdrop").Fill().Solid();

    /// <summary>The tag that says that this is an ad.</summary>
    public static Shape Mark() =>
        Panels.Plate(Theme.Gold, 20).Sized(110, 68).Holding(Labels.Strong(size: 38).Localized("AdMark"));

    private static Button Poster(int number) => Buttons.Bare(980, 1330).Named("Poster").Holding(
        Panels.Framed().Fill(),
        Panels.Flat(Theme.Ink, 8).Covering(64, 64, 852, 852).Holding(Pictures.Icon($"illustrations/ad-{number}", 840)),
        Labels.Strong(size: 64).Shaded(Theme.Highlight).Localized($"HouseAd{number}Title").Covering(80, 936, 820, 90),
        Labels.Body(size: 40).Localized($"HouseAd{number}Text").Covering(100, 1030, 780, 130),
        Labels.Body(size: 30).Shaded(Theme.SoftInk).Localized($"HouseAd{number}Details").Covering(150, 1170, 680, 90));

    private static Button WayOut(string key, string name) =>
        Buttons.Text(Labels.Outlined(size: 48).Localized(key), Tone.Go, 560, 132).Named(name).PoppingIn();

    /// <summary>
    /// Needs the collect button as well as the card, because each tick decides which of the two is
    /// visible.
    /// </summary>
    private static SceneObject Countdown(HouseAdCard card, Button collect)
    {
        var bar = Bars.Progress(Tone.Gold, 720, 72);
        var seconds = bar.Label.Localizer("AdRewardIn", ("$P", HouseAdCard.RewardSeconds));
        var warning = Labels.Outlined(size: 34).Localized("AdCloseEarly").At(0, -50).Sized(900, 50);
        var countdown = new SceneObject("Countdown").Sized(900, 160).Holding(bar.At(0, 30), warning);
        card.Happened += what =>
        {
            // The bar starts to fill only once the ad is displayed. It runs linearly over the same
            // RewardSeconds that the label starts from, so bar and number keep pace.
            if (what == AdEvent.Displayed)
                bar.Fill.FillTo(1, HouseAdCard.RewardSeconds).Eased(Ease.Linear).Unscaled();
        };
        card.Ticked += left =>
        {
            // With 1 left the countdown shows and the button is hidden; at 0 they change places in
            // the same tick.
            seconds.SetParameter("$P", left);
            (countdown.Active, collect.Object.Active) = (left > 0, left == 0);
            if (left == 0)
                Sounds.Star.Play();
        };
        return countdown;
    }
}
