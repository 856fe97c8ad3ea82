using System.Globalization;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A saved whole number.</summary>
public sealed class IntStat : StatVariable<int>
{
    public IntStat(string key, int value) : base(key, value) => Held = ReadInt() ?? value;

    public static implicit operator int(IntStat stat) => stat.Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    protected override void Write() => SettingsStore.SetInt(Key, Value);
}
