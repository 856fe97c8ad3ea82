using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Saves;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Lab.Loading;

/// <summary>Loads the first screen, the title, and lab levels by their position in the level list.</summary>
public sealed class PotionLevelController : LevelLoader<PotionLevelController>
{
    /// <summary>The names of the level scenes.</summary>
    public required IReadOnlyList<string> Levels { get; init; }
    public required LevelOrder[] LevelOrderSets { get; init; }

    /// <summary>Where start-up ends.</summary>
    public string FirstScene { get; init; } = SceneNames.Title;

    public int CurrentlyLoadedLevelIndex { get; private set; }
    public int LevelCount => Levels.Count;

    private List<int> Layout => (LevelOrderSets.ElementAtOrDefault(Config.ActiveLevelSet) ?? LevelOrderSets[0]).Layout;

    public void LoadMainMenu() => Load(SceneNames.Title);

    public void LoadSceneAt(int sceneIndex) =>
        Load(Levels[LevelNumberAt(sceneIndex) - 1], () => CurrentlyLoadedLevelIndex = sceneIndex);

    public void LoadNextLevel() => LoadSceneAt((CurrentlyLoadedLevelIndex + 1) % LevelCount);

    public void LoadPreviousLevel() => LoadSceneAt((CurrentlyLoadedLevelIndex + LevelCount - 1) % LevelCount);

    public void ReloadCurrentScene() => LoadSceneAt(CurrentlyLoadedLevelIndex);

    public void LoadLastSavedLevel() => LoadSceneAt(Math.Min(SaveManager.Required.GetLevelIndex(), LevelCount - 1));

    /// <summary>The number, from 1, of the level at a position of the list.</summary>
    public int LevelNumberAt(int position) => Layout[position];

    /// <summary>Opens the position that follows a won level.</summary>
    public void UnlockAfter(int levelNumber)
    {
        var saves = SaveManager.Required;
        var next = Math.Min(Layout.IndexOf(levelNumber) + 1, LevelCount - 1);
        if (next > saves.GetLevelIndex())
            saves.SaveLevelIndex(next);
    }

    protected override void HandleStart()
    {
        if (HasSceneBeenChosen())
            return;
        AnnounceLoading();
        RemoteConfigController.DoAfterInitialize(this, _ =>
        {
            AnnounceLoaded();
            if (!HasSceneBeenChosen())
                Load(FirstScene);
        });
    }

    private static bool HasSceneBeenChosen() => SceneLoader.IsLoading || SceneLoader.CurrentName is not null;
}
