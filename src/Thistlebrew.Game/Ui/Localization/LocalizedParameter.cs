using System.Globalization;

namespace Thistlebrew.Game.Ui.Localization;

/// <summary>A placeholder and what takes its place. A pair such as <c>("$P", 5)</c> converts to one.</summary>
public readonly record struct LocalizedParameter(string Key, string Value)
{
    /// <summary>The placeholder of a text that has only one.</summary>
    public const string DefaultKey = "$P";

    public static implicit operator LocalizedParameter((string Key, string Value) pair) => new(pair.Key, pair.Value);

    public static implicit operator LocalizedParameter((string Key, int Value) pair) =>
        new(pair.Key, pair.Value.ToString(CultureInfo.InvariantCulture));

    public string ApplyTo(string text) => text.Replace(Key, Value, StringComparison.Ordinal);
}
