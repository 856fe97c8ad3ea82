namespace Thistlebrew.Game.Data;

/// <summary>What an offer or a reward gives.</summary>
public sealed class ItemPack
{
    /// <summary>Takes the items from configuration keys in place of the fixed list.</summary>
    public bool UseRemoteContext { get; init; }
    public Item[] ConstItems { get; init; } = [];
    public RemoteItem[] RemoteItems { get; init; } = [];

    /// <summary>The items to give. Remote ones are read afresh at every call.</summary>
    public Item[] Build() => UseRemoteContext ? [.. RemoteItems.Select(item => item.Build())] : ConstItems;
}
