/*
 * Draws an item with a chance proportional to its weight, both for tuning settings and for the
 * saved rota of order types. An item and its weight share an index across the two lists, so code
 * that adds to or removes from one must do the same to the other. Lookups by item use the first
 * equal entry, and reading from JSON fails if the lists differ in length.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Core.Utilities;

/// <summary>Picks among items in proportion to their weights. Stored as two parallel lists.</summary>
public class WeightedRandom<T> : IJsonOnDeserialized
{
    [JsonRequired]
    public List<T> Items { get; init; } = [];

    [JsonRequired]
    public List<double> Weights { get; init; } = [];

    public int Count => Items.Count;

    /// <summary>
    /// Walks the items alone, so SetWeight may be called inside the loop: it changes only the other
    /// list.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    public void AddItem(T item, double weight)
    {
        Items.Add(item);
        Weights.Add(weight);
    }

    public void SetWeight(T item, double value)
    {
        if (Items.IndexOf(item) is >= 0 and var index)
            Weights[index] = value;
    }

    public double GetWeight(T item) => Items.IndexOf(item) is >= 0 and var index ? Weights[index] : 0;

    /// <summary>When nothing has any weight, every item is as likely.</summary>
    public T GetRandom(Random? rand = null)
    {
        if (Count == 0 || Count != Weights.Count)
            throw new InvalidOperationException("Invalid state: No items or weights added.");
        rand ??= Chance.NewGenerator();
        // With weights 1 and 3, a draw of 0.5 becomes 2: not below 1, but below 4, so the second
        // item wins.
        var drawn = rand.NextDouble() * Weights.Sum();
        var passed = 0.0;
        for (var i = 0; i < Count; i++)
        {
            passed += Weights[i];
            if (drawn < passed)
                return Items[i];
        }
        return Items[rand.Next(Count)];
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Count != Weights.Count)
            throw new JsonException("Deserialization failed: Items and weights count mismatch.");
        if (Items.Exists(item => item is null) || !Weights.TrueForAll(double.IsFinite))
            throw new JsonException("Deserialization failed: an item is missing or its weight is out of range.");
    }
}

/// <summary>A weighted pick among whole numbers.</summary>
public sealed class IntWeightedRandom : WeightedRandom<int>;

/// <summary>A weighted pick among names.</summary>
public sealed class StringWeightedRandom : WeightedRandom<string>;
