using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Engine.Device;

/// <summary>Everything that comes from outside the game; the same host and input give the same run.</summary>
public sealed record Host
{
    public required IDevice Device { get; init; }
    public required IDisk Disk { get; init; }
    public required IWorker Worker { get; init; }
    public required ILogSink Log { get; init; }
    public required TimeProvider Time { get; init; }
    public required int Seed { get; init; }

    /// <summary>Absent when there is no sound device.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Whether debug keys and drawings are on.</summary>
    public bool Debug { get; init; }
}
