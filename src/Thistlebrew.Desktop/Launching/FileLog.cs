/*
 * Passes log lines to a Serilog file logger, and to the console as well when asked. Write maps the
 * level, then writes to each in turn. Dispose closes the file, so it belongs after the last line.
 */
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Desktop.Launching;

/// <summary>Writes game.log, which rolls over when it is full, and with --debug the console too.</summary>
internal sealed class FileLog(string folder, bool alsoOnConsole) : ILogSink, IDisposable
{
    /// <summary>
    /// 4 MiB. Two files are kept, the current one included, so the logs take about 8 MiB.
    /// </summary>
    private const long BytesPerFile = 4 << 20;

    private readonly Logger _file = new LoggerConfiguration().WriteTo.File(
        Path.Combine(folder, "game.log"),
        outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
        formatProvider: CultureInfo.InvariantCulture,
        fileSizeLimitBytes: BytesPerFile,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: 2).CreateLogger();

    public void Write(LogLevel level, string text)
    {
        var severity = level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        // The text goes in as a value, not as the template, so braces in it are written as they
        // stand.
        _file.Write(severity, "{Text}", text);
        if (alsoOnConsole)
            Console.WriteLine($"{level}: {text}");
    }

    public void Dispose() => _file.Dispose();
}
