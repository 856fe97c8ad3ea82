using System.Text.RegularExpressions;

namespace Thistlebrew.Engine.Device;

/// <summary>How serious a log line is.</summary>
public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>Where log lines go. May be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}

/// <summary>The developer log. Colour mark-up is taken out on the way to the sink.</summary>
public static partial class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string text)
    {
        if (App.IsRunning)
            App.Host.Log.Write(level, ColorMarkup().Replace(text, ""));
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorMarkup();
}
