using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>
/// Counts, scene by scene, the shown frames that left a picture out and the pictures rasterised on the game's thread,
/// and logs them when the scene ends. Only kept with --debug.
/// </summary>
internal sealed class FrameAudit
{
    private readonly SortedSet<string> _leftOut = [];
    private string? _scene;
    private int _shown;
    private int _missing;
    private int _madeBefore;

    public FrameAudit() => SceneLoader.Loaded += Begin;

    public void Count(bool shown)
    {
        if (!shown)
            return;
        _shown++;
        if (RasterCache.Shared.FirstMissing is not { } picture)
            return;
        _missing++;
        _leftOut.Add(picture.Address);
    }

    /// <summary>Logs the scene that is showing now.</summary>
    public void End()
    {
        if (_scene is null)
            return;
        var made = Rasteriser.MadeOnMainThread - _madeBefore;
        var leftOut = _leftOut.Count == 0 ? "" : $" (first left out: {string.Join(", ", _leftOut)})";
        Log.Info($"Frames of {_scene}: {_shown} shown, {_missing} with a picture missing, {made} pictures rasterised on the main thread{leftOut}");
    }

    private void Begin(string scene)
    {
        End();
        (_scene, _shown, _missing, _madeBefore) = (scene, 0, 0, Rasteriser.MadeOnMainThread);
        _leftOut.Clear();
    }
}
