using System.Globalization;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Services.Configuration;

/// <summary>The kinds of tuning value.</summary>
public enum ValueType { Integer, Float, Boolean, String }

/// <summary>The definition of a tuning key: its kind, its compiled default and what may replace that.</summary>
public abstract class ConfigValue(object baseValue)
{
    public object BaseValue { get; } = baseValue;
    public abstract ValueType ValueType { get; }

    /// <summary>Whether the remote service is told this key's current value before a fetch.</summary>
    public bool IsRemoteDefault { get; init; } = true;

    /// <summary>The compiled default as text, whatever is stored.</summary>
    public override string ToString() => $"{BaseValue}";

    /// <summary>The value in force, as a remote source would write it.</summary>
    internal abstract string CurrentText(string key);

    /// <summary>Stores a remote text, unless it is not of this kind or would break the key's readers.</summary>
    internal abstract bool TryStore(string key, string text);

    private protected static double? ReadNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;
}

/// <summary>A whole number within bounds.</summary>
public sealed class IntConfigValue(int value, int most, int least = 0) : ConfigValue(value)
{
    public int Value => (int)BaseValue;
    public override ValueType ValueType => ValueType.Integer;

    internal int Read(string key) => SettingsStore.GetInt(key, Value);
    internal override string CurrentText(string key) => Read(key).ToString(CultureInfo.InvariantCulture);

    internal override bool TryStore(string key, string text)
    {
        if (ReadNumber(text) is not { } number || !(least <= number && number <= most) || number != Math.Truncate(number))
            return false;
        SettingsStore.SetInt(key, (int)number);
        return true;
    }
}

/// <summary>A number within bounds.</summary>
public sealed class FloatConfigValue(float value, float least, float most) : ConfigValue(value)
{
    public float Value => (float)BaseValue;
    public override ValueType ValueType => ValueType.Float;

    internal float Read(string key) => SettingsStore.GetFloat(key, Value);
    internal override string CurrentText(string key) => Read(key).ToString(CultureInfo.InvariantCulture);

    internal override bool TryStore(string key, string text)
    {
        if ((float?)ReadNumber(text) is not { } number || !(least <= number && number <= most))
            return false;
        SettingsStore.SetFloat(key, number);
        return true;
    }
}

/// <summary>A switch, stored as 1 or 0.</summary>
public sealed class BoolConfigValue(bool value) : ConfigValue(value)
{
    public bool Value => (bool)BaseValue;
    public override ValueType ValueType => ValueType.Boolean;

    internal bool Read(string key) => SettingsStore.GetInt(key, Value ? 1 : 0) == 1;
    internal override string CurrentText(string key) => Read(key).ToString();

    internal override bool TryStore(string key, string text)
    {
        if (!bool.TryParse(text, out var isOn) && text is not ("0" or "1"))
            return false;
        SettingsStore.SetInt(key, isOn || text == "1" ? 1 : 0);
        return true;
    }
}

/// <summary>A text of a given form.</summary>
public sealed class StringConfigValue(string value, Predicate<string> isWellFormed) : ConfigValue(value)
{
    public string Value => (string)BaseValue;
    public override ValueType ValueType => ValueType.String;

    internal string Read(string key) => SettingsStore.GetString(key, Value);
    internal override string CurrentText(string key) => Read(key);

    internal override bool TryStore(string key, string text)
    {
        if (!isWellFormed(text))
            return false;
        SettingsStore.SetString(key, text);
        return true;
    }
}
