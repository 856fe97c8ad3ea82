using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>A saved text.</summary>
public sealed class StringStat : StatVariable<string>
{
    /// <summary>A stored text that <paramref name="isSound"/> turns down counts as damaged.</summary>
    public StringStat(string key, string value, Predicate<string>? isSound = null) : base(key, value) =>
        Held = ReadText(text => isSound?.Invoke(text) == false ? null : text) ?? value;

    public static implicit operator string(StringStat stat) => stat.Value;

    public override string ToString() => Value;

    protected override void Write() => SettingsStore.SetString(Key, Value);
}
