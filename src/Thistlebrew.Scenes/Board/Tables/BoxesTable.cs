/*
 * Turns the box file into spawner definitions and rejects entries that break its rules. Parse
 * checks both ways: a box family needs an entry, and Define refuses an entry whose family is not a
 * box. Define spreads the sparsely listed rates over each level of the box through RatesAt and
 * Row, and Requests checks what customers ask for against the rates at the same level. A broken
 * rule throws a ContentException that names the file and the entry.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;

namespace Thistlebrew.Scenes.Board.Tables;

/// <summary>Reads the boxes. Rates and requests are listed under the box level from which they hold.</summary>
public static class BoxesTable
{
    public const string File = "data/board/boxes.json";

    public static SpawnerBoxDefinitions Parse(string json, ItemsMetadata items)
    {
        var entries = ContentFolder.ParseTable<Dictionary<string, Entry>>(File, json);
        foreach (var (type, family) in items.Items)
            Require(!family.HasBoxState() || entries.ContainsKey(type), type, "it is a box, but has no entry");
        return new(entries.ToDictionary(entry => entry.Key, entry => Define(entry.Key, entry.Value, items)));
    }

    private static SpawnerBoxDefinition Define(string type, Entry box, ItemsMetadata items)
    {
        // Has is asked first, so an unknown type is reported here before the indexer looks it up.
        Require(items.Has(type, 1) && items[type].HasBoxState(), type, "no such item is a box");
        Require(box.Capacity > 0, type, "it has no capacity");
        Require(box.Rates.Count > 0, type, "it has no rates");
        // A finite box may leave both times at 0; other types need both above 0.
        Require(box is { Type: SpawnerBoxType.Finite } or { RefillSeconds: > 0, RechargeSeconds: > 0 }, type, "it never refills");
        var rows = Enumerable.Range(1, items[type].MaxLevel)
            .Select(level => Row($"{type} level {level}", box.RatesAt(level), items));
        return new()
        {
            ItemSpawn = new([.. rows]),
            Type = box.Type,
            Capacity = box.Capacity,
            ConvertingItem = box.Leaves is null ? null : items.Named(box.Leaves, File, type),
            RefillDuration = box.RefillSeconds,
            RechargingDuration = box.RechargeSeconds,
            AutoSpawner = box.AutoSpawner,
            ConsumesEnergy = box.ConsumesEnergy,
            CrateBox = box.CrateBox,
            RequestableTypes = new([.. box.Requests.Select(entry => Requests(type, entry.Key, entry.Value, box, items))]),
        };
    }

    private static LevelRates Row(string entry, OrderedDictionary<string, float> thresholds, ItemsMetadata items)
    {
        // Thresholds are cumulative: 0.7 followed by 1 gives shares of 0.7 and 0.3. Equal
        // neighbours would leave an outcome without a share, so 0.5, 0.5, 1 is refused, and so is
        // an empty row.
        var values = thresholds.Values.ToList();
        Require(values is [> 0, ..] && values.SequenceEqual(values.Distinct().Order()), entry, "its thresholds must ascend");
        Require(values[^1] == 1, entry, "its last threshold must be 1");
        return new([.. thresholds.Select(outcome => new ItemSpawnRate(outcome.Value, items.Named(outcome.Key, File, entry)))]);
    }

    private static RequestableTypesByLevel Requests(
        string type, int level, OrderedDictionary<string, float> weights, Entry box, ItemsMetadata items)
    {
        var row = Row(type, box.RatesAt(level), items);
        foreach (var requested in weights.Keys)
            Require(row.ShareOf(requested) > 0, $"{type} level {level}", $"customers ask for {requested}, which it lacks");
        return new(level, [.. weights.Select(weight => new TypeRequestRate(weight.Key, weight.Value))]);
    }

    private static void Require(bool holds, string entry, string whatIsWrong) =>
        ContentException.ThrowUnless(holds, File, entry, whatIsWrong);

    private sealed record Entry(SpawnerBoxType Type, int Capacity, SortedDictionary<int, OrderedDictionary<string, float>> Rates)
    {
        public float RefillSeconds { get; init; }
        public float RechargeSeconds { get; init; }
        public bool AutoSpawner { get; init; }
        public bool ConsumesEnergy { get; init; }
        public bool CrateBox { get; init; }
        public string? Leaves { get; init; }
        public SortedDictionary<int, OrderedDictionary<string, float>> Requests { get; init; } = [];

        /// <summary>
        /// Takes the highest listed level that is not above the one asked for. With rates under 1
        /// and 4, level 3 uses those of 1 and level 6 those of 4; a level below the first key uses
        /// the first. Rates must not be empty, which Define checks beforehand.
        /// </summary>
        public OrderedDictionary<string, float> RatesAt(int level) =>
            Rates[Rates.Keys.LastOrDefault(from => from <= level, Rates.Keys.First())];
    }
}
