using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Core.Utilities;

/// <summary>Date sums that stop at the ends of the calendar where the runtime's own would throw.</summary>
public static class DateExtensions
{
    // A clock or a save that runs off the calendar would otherwise be reported by every timer in every frame.
    private static bool _overrunReported;

    /// <summary>The date moved by the span, or the calendar's first or last moment when that lies beyond.</summary>
    public static DateTime AddClamped(this DateTime date, TimeSpan span)
    {
        var forward = span >= TimeSpan.Zero;
        var room = forward ? DateTime.MaxValue - date : DateTime.MinValue - date;
        return (forward ? span <= room : span >= room) ? date + span : Overrun(date, forward);
    }

    /// <summary>As <see cref="AddClamped"/>, for seconds; a number that is none moves nothing.</summary>
    public static DateTime AddSecondsClamped(this DateTime date, double seconds)
    {
        var room = seconds < 0 ? date - DateTime.MinValue : DateTime.MaxValue - date;
        // A second to spare covers the rounding of so many seconds in a double; that close to the end, the end will do.
        if (Math.Abs(seconds) <= Math.Max(0, room.TotalSeconds - 1))
            return date.AddSeconds(seconds);
        return double.IsNaN(seconds) ? date : Overrun(date, seconds > 0);
    }

    private static DateTime Overrun(DateTime date, bool forward)
    {
        var end = DateTime.SpecifyKind(forward ? DateTime.MaxValue : DateTime.MinValue, date.Kind);
        if (!_overrunReported)
            Log.Error($"A date sum from {date:O} ran off the calendar, so it stops at {end:O}");
        _overrunReported = true;
        return end;
    }
}
