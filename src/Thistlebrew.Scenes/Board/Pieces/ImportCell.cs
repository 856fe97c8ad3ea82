using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Import;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>The gift stand at the left end of the counter, where won items wait for room on the board.</summary>
public static class ImportCell
{
    public const float Side = 150;

    public static ImportCellElement Build()
    {
        var icon = Pictures.Blank(116);
        var count = Badges.Count();
        var button = Buttons.Bare(Side, Side).Named("Import").Holding(
            Panels.Plate(Theme.Gold).Fill(),
            Panels.Slot(Side - 26),
            icon.Bobbing(height: 5),
            count.OnCorner());
        return button.Object.Attach(new ImportCellElement { Button = button, CountText = count.Label, Image = icon }).Inactive();
    }
}
