/*
 * Turns each event into one line of JSON on the caller's thread and leaves the file work to the
 * host's worker. Record formats the line and posts Append, which first moves a file that the line
 * would overfill to the earlier name. Record returns without waiting for the write, so an
 * IOException ends in the log and not with the caller.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Services.Analytics;

/// <summary>Where the default services record events, one JSON object a line, in two files of bounded size.</summary>
public sealed class EventJournal
{
    public const string FileName = "analytics.jsonl";
    public const string EarlierFileName = FileName + ".old";
    /// <summary>
    /// With 262,100 bytes on disk, a line of 100 would make 262,200, above 262,144, so the file is
    /// moved and the line begins a new one.
    /// </summary>
    public const int MostBytes = 256 * 1024;

    // Touched by the worker only.
    private bool _isFailing;

    public void Record(string service, string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Formatted before posting, so the time is that of the call and the worker never reads the
        // caller's list.
        var line = Format(service, eventName, parameters);
        var disk = App.Host.Disk;
        App.Host.Worker.Post(() => Append(disk, line));
    }

    private static string Format(string service, string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(bytes);
        json.WriteStartObject();
        json.WriteString("time", Clock.UtcNow);
        json.WriteString("service", service);
        json.WriteString("event", eventName);
        json.WriteStartObject("parameters");
        foreach (var parameter in parameters)
            Write(json, parameter);
        json.WriteEndObject();
        json.WriteEndObject();
        // Until the flush, the buffer's WrittenSpan lacks what the writer still holds.
        json.Flush();
        return Encoding.UTF8.GetString(bytes.WrittenSpan) + "\n";
    }

    private static void Write(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        // JSON has no NaN or infinity and WriteNumber throws on them, so such a fraction falls
        // through to the last branch, where the cast gives null and a JSON null is written.
        if (parameter.Value is int whole)
            json.WriteNumber(parameter.Name, whole);
        else if (parameter.Value is double fraction && double.IsFinite(fraction))
            json.WriteNumber(parameter.Name, fraction);
        else
            json.WriteString(parameter.Name, parameter.Value as string);
    }

    private void Append(IDisk disk, string line)
    {
        try
        {
            // The writer escapes all but ASCII, so a line's length is its size.
            if (disk.LengthOf(FileName) + line.Length > MostBytes)
                disk.Move(FileName, EarlierFileName);
            disk.Append(FileName, line);
            _isFailing = false;
        }
        catch (IOException failure)
        {
            // Warns once per run of failures; the next successful append arms the warning again.
            if (!_isFailing)
                Log.Warning($"Events are dropped while {FileName} cannot be written: {failure.Message}");
            _isFailing = true;
        }
    }
}
