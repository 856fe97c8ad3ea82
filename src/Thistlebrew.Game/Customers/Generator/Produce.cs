using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>What the player's boxes can make, going by the highest level of each type that has been reached.</summary>
public sealed record Produce(ItemsMetadata Items, SpawnerBoxDefinitions Boxes, Func<string, int> ReachedLevel)
{
    public string BoxOf(string type) => Items[type].ProducedBox;

    /// <summary>Whether the player has had a working box of this type, and not only its parts.</summary>
    public bool HasBox(string boxType) =>
        ReachedLevel(boxType) is var level && Items.Has(boxType, level) && Items[boxType].GetItemType(level) == ItemState.Box;

    public IReadOnlyList<TypeRequestRate> RequestableFrom(string boxType) =>
        Boxes.Boxes.GetValueOrDefault(boxType)?.GetRequestableTypes(ReachedLevel(boxType)) ?? [];

    public bool IsRequestable(string type) => Items.Has(type, 1) && RequestableFrom(BoxOf(type)).Any(entry => entry.Type == type);

    /// <summary>The chance that a tap on its box gives this type.</summary>
    public float SpawnRateOf(string type) => Boxes.Boxes[BoxOf(type)].GetSpawnRate(ReachedLevel(BoxOf(type)), type);
}
