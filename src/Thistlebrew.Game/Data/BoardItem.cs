using System.Diagnostics.CodeAnalysis;

namespace Thistlebrew.Game.Data;

/// <summary>One level of an item family, on the board or on its way there. Equal when all six fields are.</summary>
public sealed class BoardItem : Item, IEquatable<BoardItem>
{
    public BoardItem() { }

    public BoardItem(string name, int count, string type, int level, ItemState state) : base(name, count) =>
        (Type, Level, StateType) = (type, level, state);

    public BoardItem(string type, int level, ItemState state = ItemState.Item)
        : this(NameOf(type, level), 1, type, level, state) { }

    public BoardItem(BoardItem item) : this(item.Name, item.Count, item.Type, item.Level, item.StateType) =>
        InstanceId = item.InstanceId;

    /// <summary>The family, such as "Herb".</summary>
    public string Type { get; set; } = "";
    public int Level { get; set; }
    public ItemState StateType { get; set; }

    /// <summary>What the saved states of boxes, crates and bubbles are keyed by; empty until it first gets a view.</summary>
    [AllowNull]
    public string InstanceId { get; set => field = value ?? ""; } = "";

    private (string, int, string, int, ItemState, string) Fields => (Name, Count, Type, Level, StateType, InstanceId);

    public static string NameOf(string type, int level) => FormattableString.Invariant($"{type}_{level}");

    public static string TypeOf(string name) => name.Split('_')[0];

    public bool Equals(BoardItem? other) => other is not null && Fields == other.Fields;
    public override bool Equals(object? other) => Equals(other as BoardItem);
    public override int GetHashCode() => Fields.GetHashCode();
}
