/*
 * Checks text values before they are stored, so that later readers can parse them without failing.
 * Time spans are parsed and held to a range; JSON texts are walked side by side with an example
 * whose shape and kinds they must match. The checks answer false for malformed text instead of
 * throwing, which lets StringConfigValue.TryStore refuse it and keep the earlier value.
 */
using System.Globalization;
using System.Text.Json;

namespace Thistlebrew.Game.Services.Configuration;

/// <summary>The forms that the text keys must have for their readers to work.</summary>
internal static class ConfigRules
{
    /// <summary>
    /// The example gives kinds, not values: { "arr": [2, 5] } and {} pass, while [-1], [1.5] and
    /// ["2"] under Arr fail. An array needs one element here as the pattern for the rest, and a
    /// switch must be written true, since a false in the example matches nothing.
    /// </summary>
    private const string IndexListExample = """{ "Arr": [0] }""";

    private const string AdSettingsExample = """
        {
          "InterstitialEnabled": true, "BannerEnabled": true, "AppOpenEnabled": true, "ShowAppOpenOnStart": true,
          "AppOpenStartSession": 0, "AppOpenInterval": 0, "OverridePurchaser": true,
          "Layers": [{ "StartingDay": 0, "TimeInterval": 0 }]
        }
        """;

    // Spans are added to dates, which a far longer one would overflow.
    private static readonly TimeSpan LongestSpan = TimeSpan.FromDays(3650);

    /// <summary>
    /// A bare number counts as days and a pair as hours and minutes: "2" is two days, "0:30" half
    /// an hour.
    /// </summary>
    public static TimeSpan? ReadTimeSpan(string text) =>
        TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span) ? span : null;

    /// <summary>
    /// Unparsable text gives null, which fails the pattern, so it is refused along with negative
    /// spans.
    /// </summary>
    public static bool IsCooldown(string text) => ReadTimeSpan(text) is { Ticks: >= 0 } span && span <= LongestSpan;
    /// <summary>
    /// Zero is a valid cooldown but not a duration: "0:00" passes the check above and fails here.
    /// </summary>
    public static bool IsDuration(string text) => IsCooldown(text) && ReadTimeSpan(text) != TimeSpan.Zero;
    public static bool IsIndexList(string text) => IsJsonLike(text, IndexListExample);
    public static bool IsAdSettings(string text) => IsJsonLike(text, AdSettingsExample);

    private static bool IsJsonLike(string text, string example)
    {
        try
        {
            return IsLike(JsonElement.Parse(Config.Destringify(text)), JsonElement.Parse(example));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Members may be missing or unknown, but a known one must be of the example's kind.
    private static bool IsLike(JsonElement value, JsonElement example) => (example.ValueKind, value.ValueKind) switch
    {
        (JsonValueKind.Object, JsonValueKind.Object) => value.EnumerateObject().All(member => example.EnumerateObject()
            .Where(known => known.Name.Equals(member.Name, StringComparison.OrdinalIgnoreCase))
            .All(known => IsLike(member.Value, known.Value))),
        (JsonValueKind.Array, JsonValueKind.Array) => value.EnumerateArray().All(element => IsLike(element, example[0])),
        (JsonValueKind.Number, JsonValueKind.Number) => value.TryGetInt32(out var number) && number >= 0,
        (JsonValueKind.True, JsonValueKind.True or JsonValueKind.False) => true,
        _ => false,
    };
}
