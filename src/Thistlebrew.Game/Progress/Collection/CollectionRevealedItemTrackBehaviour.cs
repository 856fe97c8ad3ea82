/*
 * Listens to the collection's progression event while enabled, and adds the item's type to the
 * saved revealed materials. Only types in UpgradeItemTypes count.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Progress.Collection;

/// <summary>Notes each upgrade material that the player comes across, so that toolboxes and customers may offer it.</summary>
public sealed class CollectionRevealedItemTrackBehaviour : Behaviour
{
    public required IReadOnlyList<string> UpgradeItemTypes { get; init; }

    protected override void HandleEnabled() => CollectionController.ItemProgressionChanged += OnProgression;

    protected override void HandleDisabled() => CollectionController.ItemProgressionChanged -= OnProgression;

    private void OnProgression(BoardItem item)
    {
        var revealed = AppData.Instance.RevealedUpgradeMaterials;
        // Compares types and not levels, so a further level of a type already noted adds no second
        // entry.
        if (!UpgradeItemTypes.Contains(item.Type) || revealed.Contains(item.Type))
            return;

        revealed.Add(item.Type);
        Log.Info("Upgrade item revealed");
    }
}
