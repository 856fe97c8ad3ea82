/*
 * Fills the popup for one item: name, level, picture and family in the upper part, and at most one
 * of three sections below. Show opens the view, sets the upper part and leaves the choice of
 * section to UpdateBottomView, which goes by the item's state. The popup can be shown again for
 * another item without being closed.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Board.Info;

/// <summary>The item popup: an item among its family, and under that where it comes from or what it gives.</summary>
public sealed class ItemProgressionPopupElement : SingletonBehaviour<ItemProgressionPopupElement>
{
    public required ViewEntity View { get; init; }
    public required ItemsMetadata ItemsMetadata { get; init; }
    public required LocalizedTextBehaviour ItemNameText { get; init; }
    public required Image ItemIcon { get; init; }
    public required LocalizedText_Parameters LevelText { get; init; }
    public required ItemProgressionElement ProgressionElement { get; init; }
    public required ProducedBoxSection ProducedBox { get; init; }
    public required ProducesSection Produces { get; init; }
    public required CollectSection Collect { get; init; }

    public void Show(BoardItem item)
    {
        View.SetActive(true);
        ItemNameText.SetKey(item.Name);
        LevelText.SetParameter("$P", item.Level);
        ItemIcon.ShowItem(item.Name);
        ProgressionElement.Set(item.Type, item);
        UpdateBottomView(item);
    }

    private void UpdateBottomView(BoardItem item)
    {
        // Hides all three sections, since one may still be open from the previous item. The chosen
        // section's Show makes itself visible again; for a state without a case, such as a crate,
        // all stay hidden.
        ProducedBox.Object.Active = Produces.Object.Active = Collect.Object.Active = false;
        switch (item.StateType)
        {
            case ItemState.Collectable or ItemState.UpgradeMaterial:
                Collect.Show(item);
                break;
            case ItemState.Box:
                Produces.Show(item);
                break;
            // The pattern rejects both null and an empty box type, so an item that names no box
            // gets no section and the metadata is not searched for one.
            case ItemState.Item or ItemState.Dusty when ItemsMetadata[item.Type].ProducedBox is { Length: > 0 } boxType:
                ProducedBox.Show(boxType, ItemsMetadata[boxType]);
                break;
        }
    }
}
