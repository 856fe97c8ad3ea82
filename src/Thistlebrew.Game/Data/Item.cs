using System.Text.Json.Serialization;

namespace Thistlebrew.Game.Data;

/// <summary>So many of something: a currency, an upgrade material or a board item. Compared by identity.</summary>
public class Item(string name, int count)
{
    public Item() : this("", 1) { }
    public Item(Item item) : this(item.Name, item.Count) { }

    [JsonPropertyOrder(-1)]
    public string Name { get; set; } = name;

    [JsonPropertyOrder(-1)]
    public int Count { get; set; } = count;

    public bool IsValid() => Name.Length > 0;

    public override string ToString() => $"{Name} x{Count}";
}
