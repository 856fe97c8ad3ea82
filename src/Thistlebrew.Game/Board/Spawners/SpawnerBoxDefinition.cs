using System.Diagnostics.CodeAnalysis;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>A finite box goes when it is empty; an infinite one refills.</summary>
public enum SpawnerBoxType { Finite, Infinite }

/// <summary>How the boxes of one family behave, and what they give.</summary>
public sealed class SpawnerBoxDefinition
{
    public required TypeSpawnRates ItemSpawn { get; init; }
    public required SpawnerBoxType Type { get; init; }

    /// <summary>The charges of a full box.</summary>
    public required int Capacity { get; init; }

    /// <summary>What an emptied finite box leaves in its cell.</summary>
    public BoardItem? ConvertingItem { get; init; }

    /// <summary>Seconds in which an infinite box regains one charge.</summary>
    public float RefillDuration { get; init; }

    /// <summary>Seconds for which an emptied infinite box rests.</summary>
    public float RechargingDuration { get; init; }

    public bool AutoSpawner { get; init; }
    public bool ConsumesEnergy { get; init; }

    /// <summary>Whether it is what a crate opens into.</summary>
    public bool CrateBox { get; init; }

    public RequestableTypesContainer RequestableTypes { get; init; } = new([]);

    [MemberNotNullWhen(true, nameof(ConvertingItem))]
    public bool ConvertOnEmpty => ConvertingItem is not null;

    /// <summary>The chance that a box of a level spawns an item of a type.</summary>
    public float GetSpawnRate(int boxLevel, string itemType) => ItemSpawn.RowOf(boxLevel).ShareOf(itemType);

    public List<BoardItem> GetItems(int level) => [.. ItemSpawn.RowOf(level).Items.Select(entry => entry.Item)];

    public IReadOnlyList<TypeRequestRate> GetRequestableTypes(int level) =>
        RequestableTypes.GetRequestables(Math.Clamp(level, 1, ItemSpawn.Levels.Count)) ?? [];
}

/// <summary>Every box, by item type.</summary>
public sealed record SpawnerBoxDefinitions(IReadOnlyDictionary<string, SpawnerBoxDefinition> Boxes);
