using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Offers.Extensions;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers;
using Thistlebrew.Scenes.Story.Tables;

namespace Thistlebrew.Scenes.Story;

/// <summary>The popup that hands over a new level's gifts.</summary>
public static class LevelUpPopup
{
    public static void AddTo(MergeFrame frame)
    {
        var popup = Build();
        frame.PopupLayer.Place(popup);
        frame.Controllers.Place(
            new LevelUpPopupDisplayBehaviour { Popup = popup.View, InputBlocker = frame.InputBlocker }.AsObject());
    }

    private static Popup<ViewEntity> Build()
    {
        var level = Labels.Outlined("", 104).Fill(12, 0, 12, 0);
        var gifts = Panels.Row(28).Sized(170);
        var caption = Labels.Outlined("", 52).Localized("LevelUpClaim");
        var claim = OfferPieces.Free(Buttons.Text(caption, Tone.Go).Named("ClaimLevel"));
        var offer = OfferPieces.OfferOf(gifts, claim);
        var popup = Popups.Frame(new(LevelUpPopupDisplayBehaviour.PopupId, "LevelUpTitle", 450)
        {
            Illustration = "illustrations/level-up",
            Closing = PopupClosing.NoButton,
        });
        popup.Illustration?.Holding(Medal(level).At(0, 14)).Twinkling(6);
        popup.View.ActiveStateChanging += (_, opening) => Celebrate(popup, opening);
        return popup
            .Containing(
                Labels.Body().Localized("LevelUpText").Docked(Anchor.Top).Sized(740, 60),
                Panels.Well().Docked(Anchor.Top, 0, -74).Sized(700, 220).Holding(gifts),
                claim.Docked(Anchor.Bottom, 0, 6))
            .With(
                new LevelUpPopupBehaviour { Rewards = LevelUpTable.Load(), Offer = offer, LevelText = level },
                offer,
                new OfferExtension_CloseOnClaim { Offer = offer, Entity = popup.View, CloseDelay = 0.25f });
    }

    private static Shape Medal(Label level) => Panels.Plate(Tone.Magic.Shade(), 90).Sized(168).Holding(level).PoppingIn(0.2f);

    private static void Celebrate(Popup<ViewEntity> popup, bool opening)
    {
        if (!opening)
            return;
        Sounds.LevelUp.Play();
        Sparkles.Confetti.BurstAt(popup.Card);
    }
}
