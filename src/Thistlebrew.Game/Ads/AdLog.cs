using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Ads;

/// <summary>The ads' lines in the log, which stand out in yellow.</summary>
internal static class AdLog
{
    public static void Write(string line) => Log.Info($"<color=yellow>{line}</color>");

    public static void WriteTimed(string line) => Write($"{line}, Time: {Clock.UtcNow:T}");
}
