using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Cells;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Workbench.Monkeying.Checks;

/// <summary>The board as a commit would write it now, parsed only when it has changed.</summary>
internal static class SavedBoard
{
    private static (string? Text, Cell[] Cells, int Hash) _parsed;

    public static Cell[] Cells => Parsed.Cells;
    public static int Hash => Parsed.Hash;

    private static (string? Text, Cell[] Cells, int Hash) Parsed =>
        AppData.Instance.TableState is var text && text != _parsed.Text
            ? _parsed = (text, Json.TryRead<Table>(text)?.Cells ?? [], text.GetHashCode())
            : _parsed;
}
