/// <summary>Shows the import cell for as long as something waits in it.</summary>
public sealed class ImportCellDisplayElementBehaviour : Behaviour
{
    public required ImportCellElement ImportCell { get; init; }

    private static ListStat<BoardItem> Storage => AppData.Instance.ImportStorage;

    public static void Editor_AddItemToImportStorage(BoardItem item) => Storage.Add(new BoardItem(item));

    protected override void HandleEnabled()
    {
        Storage.Changed += UpdateView;
        UpdateView();
    }

    protected override void HandleDisabled() => Storage.Changed -= UpdateView;

    private void UpdateView() => ImportCell.Object.Active = Storage.Count > 0;
}
