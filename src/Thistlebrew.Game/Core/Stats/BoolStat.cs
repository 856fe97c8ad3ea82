using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A saved switch, stored as 1 or 0. Only 1 reads as true.</summary>
public sealed class BoolStat : StatVariable<bool>
{
    public BoolStat(string key, bool value) : base(key, value) => Held = ReadInt() is { } stored ? stored == 1 : value;

    public override string ToString() => Value.ToString();

    protected override void Write() => SettingsStore.SetInt(Key, Value ? 1 : 0);
}
