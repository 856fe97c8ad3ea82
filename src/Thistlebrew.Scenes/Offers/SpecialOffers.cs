/*
 * Registers a popup and a button face for each special pack, and places the controller and the
 * floating button that use them. Nothing is built for a pack in AddTo itself: the loader gets a
 * factory under an address made of a folder and the pack's id. The controller and the button's
 * display behaviour are given the same folders as prefixes, so addresses and ids must agree. The
 * popup reuses the layout of OfferPopups.Pack and adds a countdown.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Offers.Extensions;
using Thistlebrew.Game.Offers.Special;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers.Tables;

namespace Thistlebrew.Scenes.Offers;

/// <summary>The rotating packs: their popups, and the button that floats at the board's left edge.</summary>
public static class SpecialOffers
{
    public const string PopupFolder = "SpecialOffers/Popups";
    private const string FaceFolder = "SpecialOffers/Buttons";
    /// <summary>
    /// The popup grows by this much, and the countdown takes it up.
    /// </summary>
    private const float CountdownHeight = 64;

    public static SpecialOfferController AddTo(MergeFrame frame, SpecialPack[] packs)
    {
        foreach (var pack in packs)
        {
            // AddressOf is the controller's own method, so the address registered here follows the
            // form that the controller uses. The pack's id is the only part that differs, and two
            // packs with one id would share an address.
            AssetLoader.Register(SpecialOfferController.AddressOf(PopupFolder, pack.Offer.Id), () => Popup(pack));
            AssetLoader.Register(SpecialOfferController.AddressOf(FaceFolder, pack.Offer.Id), () => Face(pack));
        }
        AddFloatingButton(frame);
        return frame.Controllers.Place(new SpecialOfferController
        {
            Container = frame.PopupLayer,
            AddressPrefix = PopupFolder,
            StarterPackIds = [.. packs.Select(pack => pack.Offer.Id)],
        }.AsObject("Special offers"));
    }

    private static void AddFloatingButton(MergeFrame frame)
    {
        var face = new SceneObject("Face").Docked(Anchor.Top).Sized(112);
        // The label starts empty; the behaviour on the tag is given it to fill with the time left.
        var time = Labels.Outlined("", Theme.SmallestText).Fill();
        var tag = Panels.Plate(Theme.Plum, 20).Docked(Anchor.Bottom).Sized(148, 42).Holding(time);
        // Face and tag share one body so that the pop animation moves them together, inside the
        // button. They overlap a little: 112 + 42 = 154 in a height of 144.
        var body = new SceneObject("Body").Fill().Holding(face, tag.With(new RemainingTimeDisplayBehaviour { Text = time }));
        var button = Buttons.Bare(160, 144).Named("SpecialOffer").At(Anchor.TopLeft, 80, -218).Holding(body).Inactive();
        var opener = new SpecialOfferButtonBehaviour { Button = button };
        var entity = new Entity { Animator = button.Object.Attach(Animators.Pop(body)) };
        frame.BoardPanel.Place(frame.LeftNook.Rest(button.With(entity, opener, new SpecialOfferButtonDragBehaviour { Button = button })));
        // The display behaviour belongs to the board visit, not to the button, which starts
        // inactive. It gets the empty face object as the parent for the picture found under
        // FaceFolder.
        frame.BoardVisit.With(new SpecialOfferButtonDisplayBehaviour
        {
            Entity = entity,
            AddressPrefix = FaceFolder,
            Parent = face,
            Button = opener,
            Source = "Board",
        });
    }

    private static SceneObject Face(SpecialPack pack) => Panels.Plate(Tone.Rose.Shade(), 56).Named(pack.Offer.Id).Fill()
        .Holding(Pictures.Icon(ItemPictures.AddressOf(pack.Icon), 96).At(0, 4).Wiggling()).Object;

    private static SceneObject Popup(SpecialPack pack)
    {
        // Every pack's popup has the same id, unlike an ordinary pack, whose popup takes its row's
        // id. Only the address tells them apart.
        var plan = new PopupPlan(SpecialOfferPopup.PopupId, pack.Offer.NameKey, OfferPopups.PackHeight + CountdownHeight)
        {
            Illustration = pack.Illustration,
        };
        // The view keeps the offer it is handed, which lets the accept logger below reach it
        // through popup.View.
        var popup = OfferPopups.Pack(
            pack.Offer, plan, (animator, offer) => new SpecialOfferPopup { Id = plan.Id, Animator = animator, Offer = offer });
        // In a height of 490 + 64 = 554 the well ends 218 above the bottom and the button 122
        // above it. The countdown, from 140 to 204, fits between them.
        return popup.Containing(Countdown().Docked(Anchor.Bottom, 0, 140))
            .With(new OfferExtension_SpecialOfferAcceptLogger { Offer = popup.View.Offer, AcceptSentence = TableOffer.Accepted })
            .Object;
    }

    private static SceneObject Countdown()
    {
        // The time has a fixed width of 180, while the words before it hug their translated text.
        var time = Labels.Strong("", 38).Shaded(Theme.Highlight).At(Anchor.Center).Sized(180, CountdownHeight);
        return Panels.Row(10, Pictures.Icon("icons/clock", 54), Labels.Strong("", 34).Localized("OfferEndsIn").Hugging(), time)
            .Sized(CountdownHeight).With(new RemainingTimeDisplayBehaviour { Text = time }).Object;
    }
}
