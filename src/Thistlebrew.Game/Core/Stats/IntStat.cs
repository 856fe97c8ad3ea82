using System.Globalization;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A saved whole number.</summary>
public sealed class IntStat : StatVariable<int>
{
    private readonly int _least;
    private readonly int _most;

    /// <summary>A stored number outside the bounds counts as damaged.</summary>
    public IntStat(string key, int value, int least = 0, int most = int.MaxValue / 2) : base(key, value)
    {
        (_least, _most) = (least, most);
        Held = ReadInt(least, most) ?? value;
    }

    public static implicit operator int(IntStat stat) => stat.Value;

    /// <summary>The value changed by an amount, held within the bounds so that it reads back after a restart.</summary>
    public int Plus(long amount) => (int)Math.Clamp(Value + amount, _least, _most);

    /// <summary>Changes the value by an amount; a sum beyond the bounds stops at them.</summary>
    public void Add(long amount) => Value = Plus(amount);

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);

    protected override void Write() => SettingsStore.SetInt(Key, Value);
}
