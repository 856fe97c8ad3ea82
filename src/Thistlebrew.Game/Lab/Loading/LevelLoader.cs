using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.Loading;

/// <summary>Tells of a scene's load before, during and after it.</summary>
public interface ILevelLoader
{
    event Action? OnBeforeSceneLoaded;
    event Action<float>? OnWhileLevelLoading;
    event Action? OnAfterLevelLoaded;
}

/// <summary>What the lab's two loaders share: a load that outlives the scene that asked for it.</summary>
public abstract class LevelLoader<T> : SingletonBehaviour<T>, ILevelLoader where T : LevelLoader<T>
{
    public event Action? OnBeforeSceneLoaded;
    public event Action<float>? OnWhileLevelLoading;
    public event Action? OnAfterLevelLoaded;

    protected void AnnounceLoading() => Guard.Raise(OnBeforeSceneLoaded);

    protected void AnnounceLoaded() => Guard.Raise(OnAfterLevelLoaded);

    protected void Load(string scene, Action? whenLoaded = null) => Run(Loading(scene, whenLoaded));

    private IEnumerator<Wait> Loading(string scene, Action? whenLoaded)
    {
        AnnounceLoading();
        var load = SceneLoader.LoadWithProgress(scene);
        // A later load may take this one's place; the wait then ends with that one.
        while (!load.IsDone && SceneLoader.IsLoading)
        {
            Guard.Raise(OnWhileLevelLoading, load.Progress);
            yield return Wait.NextFrame;
        }
        if (load.IsDone)
            whenLoaded?.Invoke();
        AnnounceLoaded();
    }
}

/// <summary>Listens to both loaders at once.</summary>
public static class LevelLoaders
{
    /// <summary>Hears every loader that exists, until the listener is destroyed.</summary>
    public static void FollowLoads(
        this Behaviour listener, Action? before = null, Action<float>? during = null, Action? after = null)
    {
        ILevelLoader?[] loaders = [PotionLevelController.Existing, ChapterLevelManager.Existing];
        foreach (var loader in loaders.OfType<ILevelLoader>())
        {
            loader.OnBeforeSceneLoaded += before;
            loader.OnWhileLevelLoading += during;
            loader.OnAfterLevelLoaded += after;
            listener.UndoOnDestroy(() =>
            {
                loader.OnBeforeSceneLoaded -= before;
                loader.OnWhileLevelLoading -= during;
                loader.OnAfterLevelLoaded -= after;
            });
        }
    }
}
