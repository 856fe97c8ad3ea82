/*
 * Builds the customers that come with orders, in three variants: one price, two prices, or a level
 * lock over the card. Each public method makes a fresh Parts, adds what is special to its variant
 * and passes its view to Assemble, which puts the figure and the card under one root. Card widths
 * start at zero and come from their contents; CardGlide measures the card later and fits the
 * customer's place in the row to it. The orders, prices and tabs of text start blank, for the
 * views to fill.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>The templates of customers with orders: a character behind a parchment card.</summary>
public static class CustomerCards
{
    public const int MostOrders = 3;
    public const float Height = 130;

    /// <summary>
    /// Also the height of the main price, so that slots and price line up. In a card 130 high, 104
    /// leaves 26 to share above and below.
    /// </summary>
    private const float SlotSide = 104;
    private const string Reveal = "Reveal";

    private static readonly Color Found = Color.Hex(0xffe79c);
    private static readonly Color Complete = Color.Hex(0xbcf09c);

    public static CustomerElement OnePrice()
    {
        var parts = new Parts();
        return parts.Assemble(new CustomerElement
        {
            CharacterContainer = parts.Character,
            CharacterIconPathPrefix = Characters.Folder,
            Card = parts.Card,
        });
    }

    public static CustomerElement_TwoPayment TwoPrices()
    {
        var parts = new Parts();
        return parts.Assemble(new CustomerElement_TwoPayment
        {
            CharacterContainer = parts.Character,
            CharacterIconPathPrefix = Characters.Folder,
            Card = parts.Card,
            SecondaryPrice = parts.Plate.Object.Place(Present().At(Anchor.TopRight, -40, 38).With(new OutsideLayout())),
        });
    }

    public static CustomerElement_LevelRequired LevelRequired(SceneObject boardInView)
    {
        var parts = new Parts();
        var level = Labels.Outlined(size: 42).Hugging();
        var caption = Labels.Outlined(size: 36).Localized("CustomerLevel").Hugging();
        // The cover fills the card and must stay outside its layout, or it would be lined up
        // beside the orders. Being solid, it also keeps taps from the order and give buttons
        // beneath.
        var cover = Panels.Plate(Theme.Plum).Named("Level lock").Fill().Solid().With(new OutsideLayout())
            .Holding(Panels.Row(10, Pictures.Icon("icons/lock", 64), caption, level));
        // Parts has already put the orders, the button and the price on the plate, so the cover
        // comes last and lies over them.
        parts.Plate.Holding(cover);

        return parts.Assemble(new CustomerElement_LevelRequired
        {
            CharacterContainer = parts.Character,
            CharacterIconPathPrefix = Characters.Folder,
            Card = parts.Card,
            BoardInView = boardInView,
            LevelText = level,
            LevelContainer = cover.Object.Attach(new AnimatorBehaviour { [Reveal] = [Recipes.PopOut.Lasting(0.4f).On(cover)] }),
            RevealAnimationKey = new(Reveal),
        });
    }

    /// <summary>
    /// Passed as a method, so each order gets its own slot, icon, tick and button. The icon is 96
    /// wide in a slot of 104, which leaves a rim of 4 on each side.
    /// </summary>
    private static OrderElement Order()
    {
        var slot = Panels.Slot(SlotSide);
        var icon = Pictures.Blank(SlotSide - 8);
        var tick = Badges.Done().At(Anchor.BottomRight, -14, 14).Scaled(0.62f).PoppingIn().Inactive();
        var button = Buttons.Bare(SlotSide, SlotSide).Named("Order").Holding(slot, icon, tick);
        return button.Object.Attach(new OrderElement { Background = slot, Icon = icon, Button = button, FoundMark = tick });
    }

    private static PriceElement MainPrice()
    {
        var icon = Pictures.Blank(0).Docked(Anchor.Top, 0, -2);
        var amount = Labels.Strong(size: 38).Docked(Anchor.Bottom, 0, -2).Sized(116, 48);
        // Without an amount the icon may take 100 of the 104 high box. With one it shrinks to 58,
        // since the text needs 48 at the bottom and the two nearly fill the height together.
        var price = new PriceElement
        {
            Icon = icon,
            IconContainer = icon.Object,
            CountText = amount,
            IconSizeAlone = 100,
            IconSizeWithText = 58,
        };
        return price.AsObject("Price").Sized(116, SlotSide).Holding(icon, amount);
    }

    private static PriceElement Present()
    {
        var icon = Pictures.Blank(0);
        var count = Labels.Outlined(size: 32).Heavy().At(Anchor.BottomRight, -12, 18).Sized(64, 44);
        var present = new PriceElement
        {
            Icon = icon,
            IconContainer = icon.Object,
            CountText = count,
            IconSizeAlone = 76,
            IconSizeWithText = 68,
            HorizontalPosWithText = -4,
        };
        // The paper lies 11 inside the gold plate, which leaves a rim of gold. Of the 100 wide
        // plate 78 remain, enough for the icon's 76 when it stands alone.
        return present.AsObject("Present").Sized(100)
            .Holding(Panels.Plate(Theme.Gold, 50).Fill(), Panels.Flat(Theme.Paper.Top, 50).Fill(11), icon, count).Wiggling();
    }

    private static Button Give() =>
        Buttons.Text(Labels.Outlined(size: 38).Localized("GiveButton"), Tone.Go, 140, 92).Named("Give").Breathing().Inactive();

    /// <summary>What every customer with orders is made of.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// Plate and Character have initializers, which run before this body, so the plate is ready
        /// to be put on the card here. Card has none and is set here, from the orders, the button
        /// and the price that go onto the plate.
        /// </summary>
        public Parts()
        {
            var orders = new OrderContainerElement { OrderTemplate = Order };
            // The row starts at width 0 and grows with its orders: three slots of 104 with gaps of
            // 8 take 328.
            Panels.Row(8).Named("Orders").Sized(0, SlotSide).With(orders);
            Card = new(orders, Give(), MainPrice(), Found, Complete);
            Panels.Parchment().Named("Card").Docked(Anchor.BottomLeft).Sized(0, Height)
                .With(Plate).Holding(Card.Orders, Card.GiveButton, Card.Price);
        }

        public CustomerCard Card { get; }
        public StackLayout Plate { get; } = new() { Spacing = 10, Padding = new(14, 0), FitsContent = true };
        public SceneObject Character { get; } = Characters.Spot();

        /// <summary>
        /// Call it once for each Parts, since the character and the plate are placed in the tree
        /// here and belong to one customer.
        /// </summary>
        public T Assemble<T>(T view) where T : CustomerElement
        {
            var figure = new SceneObject("Figure").At(Anchor.BottomLeft).Holding(Character);
            // The figure comes before the plate, so the card is drawn over it and hides the
            // character's waist.
            var body = new SceneObject("Body").At(Anchor.BottomLeft).Holding(figure, Plate);
            // The entrance must stay among these components: CardGlide requires its
            // ActivationRectAnimationBehaviour on the same object and resizes it whenever the
            // card's width changes, starting from the 0 given here. The card goes in as a layout,
            // so CardGlide can arrange it before measuring.
            return view.AsObject("Customer").Pivoted(Anchor.BottomLeft).Sized(0, Height).Holding(body).With(
                Characters.Entrance(),
                new CustomerExtension_DeliverAnimation(),
                new CardGlide { Body = body, Card = Plate, Figure = figure },
                new CustomerCheer());
        }
    }
}
