/*
 * Rebuilds the list of upgrade materials each time it is enabled, and reads the counts only then.
 * Each type is counted at the one level that its definition names.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>Shows how many of each upgrade material are in store. One that was never made stays a secret.</summary>
public sealed class UpgradeMaterialsStorageElement : Behaviour
{
    public required SceneObject Container { get; init; }
    public required Func<BoardItemElement> ItemElementTemplate { get; init; }
    public required UpgradeMaterialsMetadata UpgradeMaterials { get; init; }

    protected override void HandleEnabled()
    {
        Container.DestroyChildren();
        foreach (var (type, level) in UpgradeMaterials.Materials)
        {
            var count = InventoryController.Required.CountOf(BoardItem.NameOf(type, level), StatKeys.UpgradeItemStorage);
            // Stock alone proves a material known; one that has been used up stays known through
            // the collection.
            var isKnown = count > 0 || CollectionController.IsLevelUnlocked(type, level);
            var element = Container.Place(ItemElementTemplate());
            // An unknown material still takes its place in the list, as an element without an item
            // or a count.
            element.Set(isKnown ? new BoardItem(type, level, ItemState.UpgradeMaterial) { Count = count } : null);
            element.CountContainer?.Active = isKnown;
        }
    }
}
