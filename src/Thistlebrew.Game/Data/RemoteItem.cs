using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Data;

/// <summary>An item whose name and count are the values of two configuration keys.</summary>
public sealed record RemoteItem(string CostStatKey, string ValueStatKey)
{
    public Item Build() => new(Config.GetStringConfig(CostStatKey), Config.GetIntConfig(ValueStatKey));
}
