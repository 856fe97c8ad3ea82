using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Offers;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Offers;

/// <summary>The parts that every offer is built from. A payment method stands for its button in a tree.</summary>
public static class OfferPieces
{
    /// <summary>Currencies show their counter's icon; everything else shows its picture on the board.</summary>
    public static ItemElement ItemTile(float side = 170)
    {
        var tile = Counters.Tile(side: side);
        return tile.Object.Attach(new RewardTile { Icon = tile.Icon, CountText = tile.Label });
    }

    /// <summary>An icon and an amount, for the face of a button.</summary>
    public static ItemElement Price()
    {
        var price = Counters.Price(null);
        return price.Object.Attach(new ItemElement { Icon = price.Icon, CountText = price.Label });
    }

    /// <summary>An offer that shows its items as tiles in <paramref name="row"/>. Put it on the popup's object.</summary>
    public static OfferBehaviour OfferOf(INode row, params PaymentMethodBehaviour[] methods) => new()
    {
        ContextItems = new(row, () => ItemTile()),
        Payment = row.Object.Attach(new GenericPaymentBehaviour { PaymentMethods = methods }),
    };

    public static Payment_Free Free(Button button) =>
        button.Object.Attach(new Payment_Free { Button = button, Entity = button.Object.Attach(new Entity()) });

    /// <summary>A button that carries its price.</summary>
    public static Payment_Currency Priced(float width = 380, float height = 116)
    {
        var prices = Panels.Row(18).Sized(height);
        var more = Badges.Symbol("icons/plus", Tone.Go.Shade()).OnCorner().Inactive();
        return Currency(Buttons.Raised(Tone.Go, width, height, prices).Holding(more), new(prices, Price), shortage: more);
    }

    /// <summary>
    /// Makes a button pay the cost that the views show. While that is too dear it is grey, rattles, and shows any shortage mark.
    /// </summary>
    public static Payment_Currency Currency(Button button, ItemListView costViews, SceneObject? shortage = null)
    {
        var entity = button.Object.Attach(new Entity());
        var payment = new Payment_Currency { Button = button, ItemElements = costViews, Entity = entity };
        payment.Paid += () => Sounds.Coin.Play();
        payment.Refused += () =>
        {
            Sounds.Refuse.Play();
            button.Play(Recipes.Rattle);
        };
        return button.Object.Attach(payment)
            .With(new PaymentExtension_AffordableStateUpdater { Look = button.Require<ButtonDip>(), Shortage = shortage });
    }

    /// <summary>Shows a single thing without a count.</summary>
    internal sealed class RewardTile : ItemElement
    {
        public override void UpdateText(string text) => base.UpdateText(Item?.Count == 1 ? "" : text);
    }
}
