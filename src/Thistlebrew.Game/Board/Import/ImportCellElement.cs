/*
 * Shows the head of the stored import list with the number of items waiting, and on a tap sends
 * that head to a cell of the board. The list is the only state: Pop takes from its front, and the
 * view is bound to its changes while enabled. With an empty list both methods do nothing.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Import;

/// <summary>Shows the first item that is waiting to come onto the board, and throws it there on a tap.</summary>
public sealed class ImportCellElement : Behaviour
{
    /// <summary>An item from the import cell has landed.</summary>
    public static event Action<ItemEntity>? Imported;

    public required Button Button { get; init; }
    public required Label CountText { get; init; }
    public required Image Image { get; init; }

    private static ListStat<BoardItem> Storage => AppData.Instance.ImportStorage;

    public void Pop()
    {
        Log.Info("Pop");
        if (Storage.FirstOrDefault() is not { } next)
            return;
        var spawner = SpawnerBoxController.Required;
        // Without a cell the player is told that the board is full and the item stays at the head
        // of the list.
        if (spawner.GetCellForItem(Object.Position) is not { } cell)
        {
            FeedbackTextTriggerBehaviour.Required.SpawnBoardFull(this);
            return;
        }

        spawner.SpawnAndPlace(Image.Object.Position, cell, next.WithNewId(), onItemSpawn: item => Guard.Raise(Imported, item));
        // Comes after the cell is found and the spawn requested, so a refused tap costs no item.
        Storage.RemoveAt(0);
    }

    protected override void HandleEnabled()
    {
        Object.SiblingIndex = 0;
        Storage.BindWhileEnabled(this, UpdateView);
        Button.BindWhileEnabled(this, Pop);
        UpdateView();
    }

    private void UpdateView()
    {
        Log.Info("UpdateView");
        if (Storage.FirstOrDefault() is not { } next)
            return;
        CountText.Text = $"{Storage.Count}";
        // Clears the previous item's picture, which would otherwise stand beside the new count
        // until the sprite arrives.
        Image.Picture = null;
        ItemFactoryController.Required.GetSprite(next, sprite =>
        {
            // The head may have changed by the time the sprite comes; a picture for an item no
            // longer first is dropped.
            if (next.Equals(Storage.FirstOrDefault()))
                Image.Picture = sprite;
        });
    }
}
