using System.Globalization;

namespace Thistlebrew.Game.Core.Stats;

/// <summary>Dates as saved text. They are written in en-US, so that a save outlives a change of the device's culture.</summary>
public static class StoredDate
{
    private const string LongPattern = "dddd, dd MMMM yyyy HH:mm:ss";

    // The general pattern of en-US, spelt out because the runtime's own puts a narrow space before AM and PM.
    private const string GeneralPattern = "M/d/yyyy h:mm:ss tt";

    private static readonly CultureInfo Us = CultureInfo.GetCultureInfo("en-US");
    private static readonly string[] Patterns = [LongPattern, GeneralPattern];

    /// <summary>The smallest date, which stands for something that has not happened yet.</summary>
    public static readonly string Never = Write(DateTime.MinValue);

    /// <summary>"Saturday, 26 December 2026 13:05:00", as boxes and energy keep their dates.</summary>
    public static string Write(DateTime date) => date.ToString(LongPattern, Us);

    /// <summary>"12/26/2026 1:05:00 PM", as date stats and crates keep theirs.</summary>
    public static string WriteGeneral(DateTime date) => date.ToString(GeneralPattern, Us);

    /// <summary>
    /// The text to keep of a moment that a wait counts from. One later than <paramref name="now"/> was saved while the clock
    /// stood ahead, and would hold the wait until the clock got back there: it is taken to be now, in the text's own pattern,
    /// so that the wait runs its own length from here.
    /// </summary>
    public static string NotAfter(string text, DateTime now)
    {
        if (!(TryRead(text) > now))
            return text;
        return DateTime.TryParseExact(text, GeneralPattern, Us, DateTimeStyles.None, out _) ? WriteGeneral(now) : Write(now);
    }

    /// <summary>The date in a text; an unreadable one counts as long ago.</summary>
    public static DateTime Read(string? text) => TryRead(text) ?? DateTime.MinValue;

    /// <summary>Reads either of our patterns, and failing that the device's culture. Null when neither can.</summary>
    public static DateTime? TryRead(string? text)
    {
        // Only the exact patterns count as en-US: a lenient parse would take the German 03.04. for the fourth of March.
        var device = CultureInfo.CurrentCulture;
        return DateTime.TryParseExact(text?.Replace('\u202F', ' '), Patterns, Us, DateTimeStyles.None, out var date)
            || DateTime.TryParseExact(text, LongPattern, device, DateTimeStyles.None, out date)
            || DateTime.TryParse(text, device, DateTimeStyles.AdjustToUniversal, out date)
            ? date
            : null;
    }
}
