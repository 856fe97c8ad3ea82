using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Drawing;

/// <summary>
/// Keeps a scene that has just loaded out of sight until a frame of it is drawn whole, with no picture left out and nothing
/// that the scene waits for. After a second it shows all the same, so that a slow machine starts.
/// </summary>
public sealed class Reveal
{
    private const double LongestHoldSeconds = 1;

    private readonly TimeProvider _clock;
    private long? _heldSince;

    /// <summary>It holds a scene back by the machine's clock, unless a test gives it the clock of the game that it plays.</summary>
    public Reveal(TimeProvider? clock = null)
    {
        _clock = clock ?? TimeProvider.System;
        SceneLoader.Loaded += _ => _heldSince = _clock.GetTimestamp();
    }

    /// <summary>Whether the frame just drawn may be shown. <paramref name="isRestWhole"/> tells of what lies outside the scene.</summary>
    public bool Shows(bool isRestWhole = true)
    {
        if (_heldSince is not { } since)
            return true;
        var isWhole = isRestWhole && RasterCache.Shared.Missing == 0 && SceneLoader.IsReadyToShow;
        if (!isWhole && _clock.GetElapsedTime(since).TotalSeconds < LongestHoldSeconds)
            return false;
        _heldSince = null;
        Log.Info($"Showing {SceneLoader.CurrentName} from frame {Clock.Frame}{(isWhole ? "" : ", before all of it is ready")}");
        return true;
    }
}
