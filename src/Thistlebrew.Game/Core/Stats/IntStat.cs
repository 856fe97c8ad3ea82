using System.Globalization;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A saved whole number.</summary>
public sealed class IntStat : StatVariable<int>
{
    /// <summary>A stored number outside the bounds counts as damaged.</summary>
    public IntStat(string key, int value, int least = 0, int most = int.MaxValue / 2) : base(key, value) =>
        Held = ReadInt(least, most) ?? value;

    public static implicit operator int(IntStat stat) => stat.Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    protected override void Write() => SettingsStore.SetInt(Key, Value);
}
