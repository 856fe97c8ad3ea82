/*
 * Builds the level-up popup, places it in the frame's popup layer and hands its view to a display
 * behaviour among the controllers. The gift row and the claim button form one offer, which
 * LevelUpPopupBehaviour and the closing extension share. Two handlers on the view's
 * ActiveStateChanging act at each opening: one plays the sound and confetti, the other starts the
 * medal's hop.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Offers.Extensions;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Animation.Idle;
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
    /// <summary>
    /// Added to the medal's resting place, so a rest at (0, 14) gives a start at (-250, -136).
    /// </summary>
    private static readonly Vector2 MedalStart = new(-250, -150);

    public static void AddTo(MergeFrame frame)
    {
        var popup = Build();
        frame.PopupLayer.Place(popup);
        // The display behaviour gets an object of its own instead of sitting on the popup, so the
        // popup's active state does not reach it.
        frame.Controllers.Place(
            new LevelUpPopupDisplayBehaviour { Popup = popup.View, InputBlocker = frame.InputBlocker }.AsObject());
    }

    private static Popup<ViewEntity> Build()
    {
        // Left empty here, since LevelUpPopupBehaviour receives this same label as its LevelText
        // while the medal shows it.
        var level = Labels.Outlined("", 104).Fill(12, 0, 12, 0);
        var gifts = Panels.Row(28).Sized(170);
        var caption = Labels.Outlined("", 52).Localized("LevelUpClaim");
        var claim = OfferPieces.Free(Buttons.Text(caption, Tone.Go).Named("ClaimLevel").Beckoning());
        var offer = OfferPieces.OfferOf(gifts, claim);
        // The plan leaves out the closing button, so it is the claim that closes the popup, after
        // a delay of 0.25.
        var popup = Popups.Frame(new(LevelUpPopupDisplayBehaviour.PopupId, "LevelUpTitle", 450)
        {
            Illustration = "illustrations/level-up",
            Closing = PopupClosing.NoButton,
        });
        var medal = Medal(level).At(0, 14);
        popup.Illustration?.Holding(medal).Twinkling(6);
        popup.View.ActiveStateChanging += (_, opening) => Celebrate(popup, opening);
        HopsIn(medal, popup.View);
        return popup
            .Containing(
                Labels.Body().Localized("LevelUpText").Docked(Anchor.Top).Sized(740, 60),
                Panels.Well().Docked(Anchor.Top, 0, -74).Sized(700, 220).Holding(gifts),
                claim.Docked(Anchor.Bottom, 0, 6))
            .With(
                new LevelUpPopupBehaviour { Rewards = LevelUpTable.Load(), Offer = offer, LevelText = level },
                offer,
                new OfferExtension_CloseOnClaim { Offer = offer, Entity = popup.View, CloseDelay = 0.25f },
                Settling(popup.View, claim));
    }

    // The button begins to breathe only once the popup has settled, not while it still springs in.
    private static EntityExtension_EnableOnActivate Settling(ViewEntity view, Payment_Free claim) => new()
    {
        BaseEntity = view,
        TargetComponent = claim.Button.Object.Get<ButtonIdleAnimationBehaviour>()!,
    };

    private static Shape Medal(Label level) =>
        Panels.Plate(Tone.Magic.Shade(), 90).Named("Medal").Sized(168).Holding(level).PoppingIn(0.2f);

    // The new level comes hopping in from the picture's corner, and lands on its place.
    private static void HopsIn(Shape medal, ViewEntity view)
    {
        // Read at the first opening and then kept. A hop cut short could leave the medal off its
        // place, and reading the position again would make that the new target.
        TransformChangeAnimationParams? place = null;
        view.ActiveStateChanging += (_, opening) =>
        {
            // The event is raised for closing too, with opening false.
            if (!opening)
                return;
            place ??= new() { TargetPosition = medal.Object.LocalPosition };
            // Must come before Play, or the medal would already be at its target and have no way
            // to go.
            medal.Object.LocalPosition = place.TargetPosition + MedalStart;
            medal.Play(Recipes.HopTo, param: place);
        };
    }

    private static void Celebrate(Popup<ViewEntity> popup, bool opening)
    {
        if (!opening)
            return;
        Sounds.LevelUp.Play();
        Sparkles.Confetti.BurstAt(popup.Card);
    }
}
