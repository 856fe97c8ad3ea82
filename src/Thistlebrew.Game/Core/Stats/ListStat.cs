using System.Collections;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A saved list of records. The records are live: what is changed in place goes out with the next commit.</summary>
public abstract class ListStat<T>(string key) : StatVariable(key), IReadOnlyList<T>
{
    /// <summary>The live list. Changing it directly raises no <see cref="StatVariable.Changed"/>.</summary>
    public abstract List<T> ListValue { get; }

    public int Count => ListValue.Count;

    public T this[int index] => ListValue[index];

    public bool Contains(T value) => ListValue.Contains(value);

    /// <summary>The first record that matches, or null.</summary>
    public T? Find(Predicate<T> match) => ListValue.Find(match);

    public void Add(T value)
    {
        ListValue.Add(value);
        SetList();
    }

    public void Remove(T value)
    {
        ListValue.Remove(value);
        SetList();
    }

    public void RemoveAt(int index)
    {
        ListValue.RemoveAt(index);
        SetList();
    }

    /// <summary>Removes the first record that matches and returns it; null when none does.</summary>
    public T? Take(Predicate<T> match)
    {
        var index = ListValue.FindIndex(match);
        if (index < 0)
            return default;
        var taken = ListValue[index];
        RemoveAt(index);
        return taken;
    }

    /// <summary>Records a change of the list and tells the listeners.</summary>
    public void SetList() => NoteSet();

    public List<T>.Enumerator GetEnumerator() => ListValue.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A list stat, stored as the JSON of its container.</summary>
public sealed class ListStat<TContainer, T> : ListStat<T> where TContainer : ListContainer<T>, new()
{
    private readonly TContainer _container;

    /// <summary>With nothing stored it starts from <paramref name="value"/>, and stores that at once.</summary>
    public ListStat(string key, params IEnumerable<T> value) : base(key)
    {
        var stored = SettingsStore.GetRaw(key) is "" ? null : ReadText(DeserializeList);
        _container = stored ?? new() { List = [.. value] };
        if (stored is null)
            Save(immediateSaveMode: false);
    }

    public override List<T> ListValue => _container.List;

    public string StringifyList() => Json.Write(_container);
    public override string ToString() => StringifyList();

    protected override void Write() => SettingsStore.SetString(Key, StringifyList());

    private static TContainer? DeserializeList(string rawData) =>
        Json.TryRead<TContainer>(rawData) is { } read && read.List.TrueForAll(element => element is not null) ? read : null;
}
