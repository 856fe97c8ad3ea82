/*
 * Switches the import cell on or off by whether the stored import list holds anything. On enabling
 * it drops unknown items first, so that they cannot keep the cell visible, then listens for
 * changes and updates once for the present contents.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Import;

/// <summary>Shows the import cell for as long as something waits in it.</summary>
public sealed class ImportCellDisplayElementBehaviour : Behaviour
{
    public required ImportCellElement ImportCell { get; init; }

    private static ListStat<BoardItem> Storage => AppData.Instance.ImportStorage;

    /// <summary>
    /// Stores a new BoardItem rather than the caller's instance.
    /// </summary>
    public static void Editor_AddItemToImportStorage(BoardItem item) => Storage.Add(new BoardItem(item));

    protected override void HandleEnabled()
    {
        ItemFactoryController.Required.ItemsMetadata.DropUnknownItems(Storage);
        Storage.BindWhileEnabled(this, UpdateView);
        UpdateView();
    }

    private void UpdateView() => ImportCell.Object.Active = Storage.Count > 0;
}
