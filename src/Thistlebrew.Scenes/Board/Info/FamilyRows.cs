/*
 * Builds the row that shows one item family: a name over a grid of level cells, laid in a well.
 * Row makes only the layout and the empty grid, then attaches a ProgressionItemElement factory
 * pair to it through ItemProgressionElement, which gets the name label, the grid and the two cell
 * templates. Both templates end in Cell, so a plain and a selected level carry the same parts and
 * differ only in their background and selection mark.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Info;

/// <summary>The levels of one item family in a hollow of the parchment, for the item popup and the collection.</summary>
public static class FamilyRows
{
    /// <summary>
    /// ItemPopup takes its own column width from this value, so a change here also widens the popup
    /// and its footers.
    /// </summary>
    public const float Width = 810;

    /// <summary>
    /// Six cells of 118 with five gaps of 13 take 773, which fits in the 810 of the row. A seventh
    /// column would need 904.
    /// </summary>
    private const float CellSide = 118;

    /// <summary>A row under its family's name.</summary>
    public static ItemProgressionElement Row()
    {
        var name = Labels.Strong(size: 36).At(Anchor.Center).Sized(Width - 40, 50).Localizer();
        var cells = new GridLayout { Columns = 6, CellSize = new(CellSide), Spacing = 13, FitsContent = true }
            .AsObject("Levels").Sized(Width, 0);
        var row = Panels.Column(10, name, cells).Named("Family").Sized(Width, 0);
        row.Padding = new(0, 20);
        return row.Object.With(Panels.WellShape()).Attach(new ItemProgressionElement
        {
            ItemsMetadata = BoardTables.Current.Items,
            ItemTypeText = name,
            ProgressItemsParent = cells.Object,
            ProgressionItemTemplate = () => Cell(Panels.Slot(CellSide)),
            SelectedProgressionItemTemplate = () =>
                Cell(Panels.Plate(Theme.Gold, 18)).Holding(Pictures.Icon("board/selection", CellSide + 22).Breathing()),
        });
    }

    /// <summary>Stands for an item that the player has not met.</summary>
    public static Label QuestionMark() => Labels.Strong("?", 68).Shaded(Theme.Seam);

    /// <summary>
    /// The icon starts blank and the question mark is always built with it, so the element can turn
    /// to either without rebuilding the cell.
    /// </summary>
    private static ProgressionItemElement Cell(Shape slot)
    {
        var (icon, mark) = (Pictures.Blank(CellSide * 0.86f), QuestionMark());
        return slot.Holding(mark, icon).Object.Attach(
            new ProgressionItemElement { QuestionMark = mark.Object, ItemIcon = icon, RevealColor = Color.Hex(0x6b5878, 0.5f) });
    }
}
