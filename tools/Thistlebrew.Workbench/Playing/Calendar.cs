using System.Text.Json;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Workbench.Playing;

/// <summary>When the player visits: in the morning, after lunch and in the evening.</summary>
internal static class Calendar
{
    public const int VisitsPerDay = 3;

    // In the past, so that a kept folder is an old save to the real game too.
    private static readonly DateTimeOffset FirstMorning = new(2025, 3, 3, 8, 0, 0, TimeSpan.Zero);

    private static readonly int[] Hours = [8, 13, 19];

    /// <summary>The first visit to a data folder: after whatever its journal says was last played.</summary>
    public static DateTimeOffset FirstVisit(IDisk disk) => LastPlayed(disk) is { } last ? NextVisit(last) : FirstMorning;

    public static DateTimeOffset NextVisit(DateTimeOffset now)
    {
        var midnight = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero);
        return Hours.Append(24 + Hours[0]).Select(hour => midnight.AddHours(hour)).First(time => time > now);
    }

    private static DateTimeOffset? LastPlayed(IDisk disk)
    {
        try
        {
            var lastLine = disk.Read(EventJournal.FileName)?.TrimEnd().Split('\n')[^1] ?? "{}";
            return JsonSerializer.Deserialize<Entry>(lastLine, JsonSerializerOptions.Web)?.Time;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Entry(DateTimeOffset? Time);
}
