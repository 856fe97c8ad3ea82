using Thistlebrew.Engine.Device;

namespace Thistlebrew.Workbench.Driving;

/// <summary>Keeps the log, and apart from it the errors and exceptions that nobody said to expect.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly Lock _gate = new();
    private readonly List<string> _expected = [];

    public List<string> Lines { get; } = [];
    public List<string> Faults { get; } = [];

    /// <summary>From now on, an error or exception that contains this text is no fault.</summary>
    public void Expect(string text) => _expected.Add(text);

    public bool Has(string text) => Lines.Exists(line => line.Contains(text, StringComparison.Ordinal));

    public void Write(LogLevel level, string text)
    {
        lock (_gate)
        {
            Lines.Add(text);
            if (level >= LogLevel.Error && !_expected.Exists(text.Contains))
                Faults.Add(text);
        }
    }
}
