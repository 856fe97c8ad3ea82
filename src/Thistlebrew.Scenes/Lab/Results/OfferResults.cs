/*
 * Builds the two popups that can end an offer and hands back the controls the scene must wire up.
 * Reward also returns Celebrate, a local function that holds on to the popup's label and stars;
 * the scene subscribes it to the controller's win. Loss needs no such call, because it listens to
 * its own view. Both share the end menu's Fanfare.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Results;

/// <summary>The popup that shows what a won lab offer pays.</summary>
internal sealed record RewardPopup(ViewEntity View, ItemElement Item, Button Continue, Action<int, BoardItem> Celebrate)
    : Piece(View.Object);

/// <summary>The popup after a lost lab offer.</summary>
internal sealed record LossPopup(ViewEntity View, Button Retry, Button Back) : Piece(View.Object);

/// <summary>The two ends of a lab offer.</summary>
internal static class OfferResults
{
    public static RewardPopup Reward()
    {
        // The name starts without a key, because the item is known only when Celebrate is called.
        var (stars, icon, name) = (StarRow.Build(), Pictures.Blank(250), Labels.Strong(size: 50).Localizer());
        var item = new ItemElement { Icon = icon }.AsObject("Reward").At(Anchor.Top, 0, -400)
            .Holding(Sparkles.Rays(480), icon.Breathing());
        var onward = LabButtons.Labelled("icons/board", "LabContinue", Tone.Go, 460).Named("Continue");
        var popup = Popups.Frame(new("LabReward", "LabWon", 900) { Closing = PopupClosing.NoButton }).Containing(
            item,
            stars.At(Anchor.Top, 0, -100),
            name.At(Anchor.Top, 0, -610).Sized(740, 70),
            Labels.Body().Localized("LabRewardWaits").At(Anchor.Top, 0, -690).Sized(740, 90),
            onward.Docked(Anchor.Bottom));
        return new(popup.WithPicturesPrepared().View, item, onward, Celebrate);

        // The name is set at once, but the stars wait until the popup's active state has changed,
        // so that they do not fill in a popup that is still hidden.
        void Celebrate(int starCount, BoardItem reward)
        {
            name.SetKey(reward.Name);
            popup.View.DoAfterActiveStateChanged(() => stars.Show(starCount));
            EndMenu.Fanfare(win: true, popup.Card);
        }
    }

    public static LossPopup Loss()
    {
        var back = LabButtons.Labelled("icons/board", "LabBack", Tone.Wood, 310).Named("BackToBoard");
        var retry = LabButtons.Labelled("icons/replay", "LabRetry", Tone.Go, 400).Named("TryAgain");
        PopupPlan plan = new("LabLoss", "LabLost", 290) { Illustration = "illustrations/lab-fail" };
        // The frame is given no closing button, so retry and back are the choices it offers.
        var popup = Popups.Frame(plan with { Closing = PopupClosing.NoButton }).Containing(
            Labels.Body(size: 36).Localized("LabLostOffer").Docked(Anchor.Top).Sized(720, 120),
            Panels.Row(20, back, retry).At(Anchor.Bottom, 0, 76));
        popup.View.ActiveStateChanging += (_, _) => EndMenu.Fanfare(win: false, popup.Card);
        return new(popup.WithPicturesPrepared().View, retry, back);
    }
}
