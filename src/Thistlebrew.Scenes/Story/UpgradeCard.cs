/*
 * Builds the popup in which a story upgrade is paid for, and hands its parts to a
 * StoryUpgradeBehaviour. Build makes the parts first, since the behaviour takes references to
 * them, then lets Closable wrap the card in a full-size popup that starts inactive. PayButton and
 * CostTile work as a pair: the payment gets the costs row and the tile factory, and its refusal
 * looks for the tiles in that same row. Title, costs and gift are blank here, as they depend on
 * the upgrade.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Offers;

namespace Thistlebrew.Scenes.Story;

/// <summary>The upgrade's popup: a speech bubble from its handle, which leaves the scene in view.</summary>
public sealed record UpgradeCard(Entity Container, Entity Popup, StoryUpgradeBehaviour Upgrade, SceneObject ExperienceIcon)
    : Piece(Container.Object)
{
    private const float Width = 700;
    private const float PlainHeight = 470;
    /// <summary>
    /// Makes the second card height, 470 + 126 = 596, which has room for the gift row's 116. That
    /// row is docked to the top and the pay button to the bottom, so a taller card opens the gap
    /// between them.
    /// </summary>
    private const float RewardHeight = 126;

    public static UpgradeCard Build(Entity handle)
    {
        var title = Labels.Strong("", 44).Localizer().Docked(Anchor.Top, 0, -26).Sized(Width - 150, 70);
        // Shared by the card, which shows the row, and the pay button, which searches it for
        // tiles.
        var costs = Panels.Row(26).Sized(160);
        var pay = PayButton(costs).At(Anchor.Bottom, 110, 90);
        var experience = Counters.Amount("icons/experience", size: 48).At(Anchor.Bottom, -205, 92);
        var gift = Gift();
        var giftRow = GiftRow(gift).Docked(Anchor.Top, 0, -316);
        var close = Popups.CloseButton().Named("CloseUpgrade").At(Anchor.TopRight, -20, -18).Scaled(0.92f);
        var tail = Pictures.Show("kit/tail");
        // The tail goes to the Callout along with the handle's object, so that the bubble can
        // point at its speaker.
        var card = Panels.Parchment(44).Named("UpgradeCard").Sized(Width, PlainHeight)
            .Holding(tail, title, Panels.Well().Docked(Anchor.Top, 0, -104).Sized(Width - 60, 200).Holding(costs))
            .Holding(giftRow, experience, pay, close)
            .With(new ShadowEffect { Offset = new(0, -12) }, new Callout { Speaker = handle.Object, Tail = tail.Object });
        var popup = Closable(card, close);
        var upgrade = new StoryUpgradeBehaviour
        {
            Entity = handle,
            UpgradeCost = pay,
            TitleText = title,
            ExperienceText = experience.Label,
            RewardContainer = giftRow.Object,
            RewardElement = gift,
            PopupRect = card.Object,
            SizeWithoutReward = PlainHeight,
            SizeWithReward = PlainHeight + RewardHeight,
        };
        // The behaviour sits on the container and not on the popup, so it stays enabled while the
        // popup is inactive.
        var container = new Entity().AsObject("UpgradePopups").Fill().With(upgrade).Holding(popup);
        return new(container, popup, upgrade, experience.Icon.Object);
    }

    /// <summary>A cost tile that is never placed. Each upgrade makes its own, and this one has their pictures made ahead.</summary>
    public static SceneObject CostTileModel() => CostTile().Object;

    private static Entity Closable(INode card, Button close)
    {
        // Fills the space behind the card, and is held before it, so that a tap beside the card
        // closes the popup.
        var outside = new Button().AsObject("Outside").Fill().With(new HitArea());
        var whole = new SceneObject("UpgradePopup").Fill().Inactive().Holding(outside, card);
        var animator = Animators.Popup(whole, card);
        var popup = whole.With(animator).Attach(new Entity { Animator = animator });
        close.Closing(popup);
        outside.Closing(popup);
        // Runs for opening and closing alike. A popup on its way out stops taking touches at once,
        // so a second tap cannot reach its buttons while it animates; the sound belongs to opening
        // alone.
        popup.ActiveStateChanging += (_, opening) =>
        {
            whole.IgnoresPointer = !opening;
            if (opening)
                Sounds.Popup.Play();
        };
        return popup;
    }

    private static Payment_Currency PayButton(INode costs)
    {
        var caption = Labels.Outlined("", 44).Localized("UpgradeBuy").Hugging();
        var face = Panels.Row(8, Pictures.Icon("icons/hammer", 70), caption).Sized(80);
        var payment = OfferPieces.Currency(Buttons.Raised(Tone.Go, 400, 120, face).Named("BuyUpgrade"), new(costs, CostTile));
        payment.Paid += () => Sparkles.Merge.BurstAt(payment);
        // Points out what is lacking: with three tiles of which one shows its mark, the other two
        // quiver. ToList ends the walk through the tree before any animation starts to touch it.
        payment.Refused += () =>
        {
            foreach (var missing in costs.AllBelow<UpgradeCostItemElement>().Where(cost => !cost.EnoughMark.Active).ToList())
                missing.Play(Recipes.Quiver);
        };
        return payment;
    }

    /// <summary>
    /// Called by the payment as a factory, so it must return a fresh tile at each call. The element
    /// gets the bar's label and fill separately, to set the count and the filled part.
    /// </summary>
    private static UpgradeCostItemElement CostTile()
    {
        var icon = Pictures.Blank(100).At(0, 26);
        var bar = Bars.Progress(Tone.Go, 164, 50).Docked(Anchor.Bottom, 0, 7);
        var mark = Badges.Done().OnCorner();
        return Panels.Slot(164).Sized(180, 164).Holding(icon, bar, mark).Object.Attach(new UpgradeCostItemElement
        {
            Icon = icon,
            CountText = bar.Label,
            FillArea = bar.Fill,
            EnoughMark = mark,
            ItemDefinitions = BoardTables.Current.Items,
        });
    }

    /// <summary>
    /// The rays are held before the icon so that they shine from behind it. The icon starts blank
    /// and is given to the ItemElement, which the upgrade receives as its RewardElement.
    /// </summary>
    private static ItemElement Gift()
    {
        var icon = Pictures.Blank(116).Shining();
        return new ItemElement { Icon = icon }.AsObject("Gift").Sized(116).Holding(Sparkles.Rays(170), icon);
    }

    private static StackLayout GiftRow(ItemElement gift) =>
        Panels.Row(22, Labels.Strong("", 36).Shaded(Theme.Highlight).Localized("UpgradeGift").Hugging(), gift).Sized(116);
}
