using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;

namespace Thistlebrew.Engine.Objects;

/// <summary>Replaces the current scene by another, by name, between frames.</summary>
public static class SceneLoader
{
    private static SceneLoad? _pending;

    /// <summary>Raised with the scene's name once all of it has been created and enabled.</summary>
    public static event Action<string>? Loaded;

    /// <summary>Raised between two scenes: the old one is gone and the new one is not built yet.</summary>
    public static event Action? Unloaded;

    public static string? CurrentName { get; private set; }
    public static bool IsLoading => _pending is not null;

    /// <summary>True while the old scene's objects are being destroyed.</summary>
    public static bool IsUnloading { get; private set; }

    public static IReadOnlyCollection<string> Names => Templates.Keys;

    /// <summary>Whether all that the scene waits for before it is first shown is there.</summary>
    public static bool IsReadyToShow => ShowingWaits.TrueForAll(static isReady => isReady());

    private static Dictionary<string, Func<SceneObject>> Templates => field ??= [];
    private static List<Func<bool>> ShowingWaits => field ??= [];

    public static void Register(string name, Func<SceneObject> template) => Templates[name] = template;

    /// <summary>Keeps the scene that is showing from being first shown until <paramref name="isReady"/> is true.</summary>
    public static void ShowAfter(Func<bool> isReady) => ShowingWaits.Add(isReady);

    /// <summary>Loads a scene at the end of this frame.</summary>
    public static void Load(string name) => LoadWithProgress(name).Progress = 1;

    /// <summary>Loads a scene over a few frames. A later load takes the place of one that has not finished.</summary>
    public static SceneLoad LoadWithProgress(string name)
    {
        var load = new SceneLoad(name);
        if (Templates.ContainsKey(name))
            _pending = load;
        else
            Log.Error($"There is no scene named {name}");
        return load;
    }

    internal static void Advance()
    {
        if (_pending is not { } load)
            return;
        load.Progress = Math.Min(1, load.Progress + SceneLoad.ProgressPerFrame);
        if (load.Progress < 1 || load.IsHeld)
            return;
        _pending = null;
        Pointer.Cancel();
        IsUnloading = true;
        SceneTree.Scene.DestroyNow();
        IsUnloading = false;
        ShowingWaits.Clear();
        Guard.Raise(Unloaded);
        CurrentName = load.Name;
        Guard.Run(load.Name, static name => SceneTree.Scene.Place(Templates[name]()));
        load.IsDone = true;
        Guard.Raise(Loaded, load.Name);
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    internal const float ProgressPerFrame = 0.25f;

    public string Name { get; } = name;

    /// <summary>From 0 to 1; at 1 the scene is ready to be shown.</summary>
    public float Progress { get; internal set; }

    /// <summary>Keeps a ready scene from being shown, so that a loading bar can finish.</summary>
    public bool IsHeld { get; set; }
    public bool IsDone { get; internal set; }
}
