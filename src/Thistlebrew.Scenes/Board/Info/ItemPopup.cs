/*
 * Assembles the item popup from a portrait, a family row and three footers stacked in one column.
 * Build creates the parts first, then passes the same instances both to the column, which lays
 * them out, and to ItemProgressionPopupElement, which gets references to fill them. The footers
 * are made inactive, and the popup is fitted to the column instead of having a set height. The
 * texts and tables come from BoardTables.Current, which must be ready before Build is called.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board.Pieces;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Info;

/// <summary>The item popup: a portrait, the family's row and one of three footers. It is as tall as what it shows.</summary>
public static class ItemPopup
{
    public const string Id = "ItemPopup";

    /// <summary>
    /// The column, footers and headings share the family row's width, so they line up with it. The
    /// frame adds 140 and comes to 950.
    /// </summary>
    private const float Width = FamilyRows.Width;
    private const float PortraitSide = 250;
    private const float OutcomeSide = 128;

    private static BoardTables Tables => BoardTables.Current;

    public static SceneObject Build()
    {
        // The content height is zero because FittedTo below ties the popup's height to the column.
        // The title has no key, since the title label is handed over as ItemNameText.
        var popup = Popups.Frame(new(Id, TitleKey: null, ContentHeight: 0) { Width = Width + 140 });
        var portrait = Pictures.Blank(PortraitSide);
        // The 1 only gives the level parameter a starting value. The label goes to the popup
        // element as LevelText.
        var level = Labels.Outlined(size: 36).Localizer("ItemLevel", ("$P", 1));
        var family = FamilyRows.Row();
        var (source, produces, collect) = (Source(), Produces(), Collect());
        var column = Panels.Column(22, Portrait(portrait, level), family, source, produces, collect)
            .Docked(Anchor.Top).Sized(Width, 0);
        return popup.Containing(column).ClosedByBackdrop().FittedTo(column).With(new ItemProgressionPopupElement
        {
            View = popup.View,
            ItemsMetadata = Tables.Items,
            ItemNameText = popup.Title,
            ItemIcon = portrait,
            LevelText = level,
            ProgressionElement = family,
            ProducedBox = source,
            Produces = produces,
            Collect = collect,
        }).Object;
    }

    /// <summary>
    /// Takes the icon and level from Build rather than making them, because the popup element needs
    /// the same two objects.
    /// </summary>
    private static SceneObject Portrait(Image icon, INode level) => new SceneObject("Portrait").Sized(Width, 330).Holding(
        Sparkles.Rays(420, Color.Hex(0xffc94d, 0.75f)).At(0, 36),
        icon.At(0, 40).Breathing(),
        Panels.Plate(Tone.Magic.Shade(), 40).Docked(Anchor.Bottom).Sized(230, 64).Holding(level));

    private static ProducedBoxSection Source()
    {
        // The tile and name are kept in locals so that the section refers to the very objects
        // shown in the row.
        var tile = Counters.Tile(side: OutcomeSide);
        var name = Labels.Strong(size: 36).Shaded(Theme.Highlight).Hugging().Localizer();
        return Footer("Source", Heading("ComesFrom"), Panels.Row(24, tile, name).Sized(OutcomeSide))
            .Attach(new ProducedBoxSection { ProducedBoxImage = tile.Icon, BoxNameText = name });
    }

    private static CollectSection Collect()
    {
        // Both parameters start at 0. The section holds this text together with the amounts and
        // the icon numbers it needs to fill them in.
        var amount = Labels.Strong(size: 64).At(Anchor.Center).Sized(Width, 100)
            .Localizer("CollectAmount", ("$P", 0), ("$Icon", 0));
        return Footer("Collect", Heading("CollectFor"), amount).Attach(new CollectSection
        {
            CollectText = amount,
            CollectableCounts = Tables.Values.Collectables,
            TypeIndexMapper = ItemPictures.TextIconNumbers,
        });
    }

    private static ProducesSection Produces()
    {
        var heading = Heading(key: null);
        // Five outcomes of 128 with four gaps of 20 take 720 of the 810 width, so a sixth goes to
        // a second line.
        var outcomes = new GridLayout { Columns = 5, CellSize = new(OutcomeSide), Spacing = 20, FitsContent = true }
            .AsObject("Outcomes").Sized(Width, 0);
        // One hint is built for the whole section and captured by the outcome template. Each
        // outcome's button therefore points at the same bubble, not at one of its own.
        var hint = HowToGet();
        return Footer("Produces", heading, outcomes, hint).Attach(new ProducesSection
        {
            BoxDefinitions = Tables.Boxes,
            ProducesText = heading,
            ProducableItemParent = outcomes.Object,
            ProducableItemTemplate = () => Outcome(hint),
            HowToGetInfoElement = hint.Object,
            HowToGetInfoOffset = OutcomeSide / 2 + 66,
        });
    }

    /// <summary>
    /// Called once for each outcome tile needed. The tile's icon, slot and upgrade mark are handed
    /// to the element, so it can restyle them without searching the tree.
    /// </summary>
    private static ProducableItemElement Outcome(SourcePointerPopupBehaviour hint)
    {
        var tile = Counters.Tile(side: OutcomeSide);
        var mark = Badges.Symbol("icons/upgrade", Theme.Paper).OnCorner();
        var button = Buttons.Bare(OutcomeSide, OutcomeSide).Named("Outcome").Holding(tile, mark);
        return button.With(new SourcePointerButtonBehaviour { SourcePointer = hint }).Object.Attach(new ProducableItemElement
        {
            Icon = tile.Icon,
            BackgroundIcon = tile.Slot,
            UpgradeIcon = mark,
            Button = button,
            UpgradeNecessaryColor = Color.Hex(0xcdb9e6),
        });
    }

    private static SourcePointerPopupBehaviour HowToGet()
    {
        // A square turned by 45 degrees, whose corner forms the tip of the bubble. It is the
        // Pointer, kept apart from the plate so that it can be moved on its own.
        var arrow = Panels.Flat(Theme.Plum.Bottom, 6).At(Anchor.Bottom, 0, 4).Sized(40).Rotated(45);
        var plate = Panels.Plate(Theme.Plum).Fill().Holding(Labels.Outlined(size: 34).Localized("HowToGet"));
        // OutsideLayout keeps the bubble from taking a place in the footer's column, where it
        // would otherwise add its 84 to the height.
        return new SourcePointerPopupBehaviour { Pointer = arrow.Object }.AsObject("How to get").Sized(Width - 30, 84)
            .With(new OutsideLayout()).Holding(arrow, plate).PoppingIn().Inactive();
    }

    private static LocalizedText_Parameters Heading(string? key) =>
        Labels.Strong(size: 38).At(Anchor.Center).Sized(Width, 56).Localizer(key);

    /// <summary>
    /// The height of 0 is a start for the column to grow from. Being inactive, a footer stays out
    /// of sight until it is switched on.
    /// </summary>
    private static SceneObject Footer(string name, params INode[] parts) =>
        Panels.Column(12, parts).Named(name).Sized(Width, 0).Inactive().Object;
}
