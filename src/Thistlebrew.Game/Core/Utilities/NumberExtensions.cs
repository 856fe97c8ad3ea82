using System.Globalization;

namespace Thistlebrew.Game.Core.Utilities;

/// <summary>Numbers and times as the player reads them.</summary>
public static class NumberExtensions
{
    private const string NotationLetters = "KMBTQ";
    private const int Thousand = 1000;

    /// <summary>999, 1.0K, 2.1B, with the device's decimal mark.</summary>
    public static string FormatNumber(this int number, string precision = "0.0")
    {
        if (number < Thousand)
            return number.ToString(CultureInfo.CurrentCulture);
        float value = number;
        var divisions = 0;
        for (; value >= Thousand && divisions < NotationLetters.Length - 1; divisions++)
            value /= Thousand;
        return value.ToString(precision, CultureInfo.CurrentCulture) + NotationLetters[divisions - 1];
    }

    /// <summary>Seconds as 12:34, or from an hour on as 01:12:34.</summary>
    public static string ToCountdown(this float remainingTime)
    {
        var (minutes, seconds) = Math.DivRem((int)Math.Max(0, remainingTime), 60);
        return minutes < 60 ? $"{minutes:00}:{seconds:00}" : $"{minutes / 60:00}:{minutes % 60:00}:{seconds:00}";
    }
}
