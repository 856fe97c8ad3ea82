/*
 * Shows one stashed item with its info button, and on a tap moves it from the saved stash to a
 * board cell chosen by the spawner.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>One slot of the stash. A tap sends its item back to the board.</summary>
public class StashItemElement : BoardItemElement
{
    /// <summary>The slot was tapped while the board had no free cell.</summary>
    public event Action? Refused;

    public required Button Button { get; init; }
    public required Entity InfoButton { get; init; }
    public bool Replaceable { get; init; }

    public override void Set(Item? item)
    {
        base.Set(item);
        InfoButton.SetActive(item is not null);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.BindWhileEnabled(this, OnClick);
    }

    private void OnClick()
    {
        // Replaceable is false unless set at creation, and such a slot ignores taps.
        if (!Replaceable || BoardItem is not { } item)
            return;

        // The position is read and the cell found before anything changes. With no cell the item
        // stays in the stash; otherwise, removing it can make StashElement rebuild its slots and
        // destroy this one.
        var (spawner, position) = (SpawnerBoxController.Required, Object.Position);
        if (spawner.GetFurthestCellForItem(position) is not { } cell)
        {
            Guard.Raise(Refused);
            return;
        }
        Set(null);
        Icon?.Enabled = false;
        AppData.Instance.Stash.Remove(item);
        Log.Info($"Stash: {AppData.Instance.Stash.Count}, Item: {item.InstanceId}");
        spawner.ReplaceStashElement(position, cell, item);
    }
}
