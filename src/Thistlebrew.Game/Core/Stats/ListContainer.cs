/*
 * Wraps a list in an object with one List property, the shape that ListStat writes and reads as
 * JSON; each sealed type below fixes the element type so that it can serve as a ListStat's
 * container.
 */
using System.Text.Json.Serialization;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>The stored form of a list stat: {"List":[...]}.</summary>
public class ListContainer<T>
{
    /// <summary>
    /// Text without a List property fails to deserialize instead of passing for an empty list.
    /// </summary>
    [JsonRequired]
    public List<T> List { get; init; } = [];
}

internal sealed class StringList : ListContainer<string>;
internal sealed class ItemList : ListContainer<Item>;
internal sealed class BoardItemList : ListContainer<BoardItem>;
internal sealed class CustomerList : ListContainer<Customer>;
internal sealed class SpawnerBoxStateList : ListContainer<SpawnerBoxState>;
internal sealed class CooldownStateList : ListContainer<CooldownState>;
internal sealed class BubbleStateList : ListContainer<BubbleState>;
internal sealed class TimeStateList : ListContainer<TimeState>;
internal sealed class AutoSpawnerStateList : ListContainer<AutoSpawnerState>;
