using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Offers;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers.Tables;

namespace Thistlebrew.Scenes.Offers;

/// <summary>One thing for sale on a card of its own: its name, its picture and its button.</summary>
public sealed record OfferCard(SceneObject Object, OfferBehaviour Offer, PaymentMethodBehaviour Payment) : Piece(Object)
{
    public const float Height = 400;
    private const float Gap = 14;

    public static OfferCard Of(OfferRow row, float width = 258)
    {
        // The offer gives the tile its item only as the card is enabled, which leaves that picture no time to be made: the
        // tile holds it from the start, so that the keeper of the page that hides the card has it made ahead.
        var tile = Counters.Tile(ItemPictures.AddressOf(row.Picture ?? row.Gives.Keys.First()), side: 190).At(0, 24);
        tile.Icon.Breathing();
        var item = tile.Object.Attach(new OfferPieces.RewardTile
        {
            Icon = tile.Icon,
            CountText = tile.Label,
            IconMap = row.Picture is { } picture ? row.Gives.ToDictionary(gift => gift.Key, _ => picture) : null,
        });
        var name = Labels.Strong("", 32).Localized(row.NameKey).Docked(Anchor.Top, 0, -16).Sized(width - 2 * Gap, 52);
        var button = TableOffer.ButtonFor(row, width - 2 * Gap, 104).Docked(Anchor.Bottom, 0, Gap);
        var card = Panels.Well().Named(row.Id).Sized(width, Height).Holding(name, tile, button);
        var offer = TableOffer.AttachTo(card, row, new(item), button);
        return new(card.With(TableOffer.AcceptLogger(offer)).Object, offer, button);
    }

    public static SceneObject Row(params IEnumerable<OfferCard> cards) => Panels.Row(Gap, cards).Sized(Height).Object;
}
