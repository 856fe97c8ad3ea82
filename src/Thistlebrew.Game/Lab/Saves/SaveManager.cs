/*
 * Keeps one record in memory, loaded at creation or at the first use, whichever comes first.
 * Getters read it, and most setters go through Change, which alters it and then writes the whole
 * record. The setters for the tap-two tutorial and the dragon alter memory only.
 */
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.Saves;

/// <summary>Holds the lab's record, and writes it whenever one of its lasting values changes.</summary>
public sealed class SaveManager : SingletonBehaviour<SaveManager>
{
    private SaveDataObject? _data;

    public ISaver ConcreteISaver { get; init; } = new KeystashSaver();
    public ILoader ConcreteILoader { get; init; } = new KeystashLoader();

    /// <summary>
    /// Lets other objects read or change the record before this one's HandleCreated has run.
    /// </summary>
    private SaveDataObject Data => _data ??= LoadOrCreateSaveData();

    public void Save() => ConcreteISaver.Save(Data);

    public int GetCurrencyAmount() => Data.CurrencyAmount;

    public void SaveCurrencyAmount(int amount) => Change(data => data.CurrencyAmount = amount);

    public int GetLevelIndex() => Data.LevelIndex;

    /// <summary>
    /// Takes a lower index too, which would lock levels again, so a caller that may only add
    /// compares first, as the level list's migration does.
    /// </summary>
    public void SaveLevelIndex(int sceneIndex) => Change(data => data.LevelIndex = sceneIndex);

    public bool GetSFXState() => Data.IsSFXOn;

    public void SaveSFXState(bool isOn) => Change(data => data.IsSFXOn = isOn);

    public bool GetMusicState() => Data.IsMusicOn;

    public void SaveMusicState(bool isOn) => Change(data => data.IsMusicOn = isOn);

    public float GetVolume() => Data.Volume;

    /// <summary>
    /// Needs a value from 0 to 1: KeystashLoader counts a record with any other volume as damaged
    /// and sets the whole of it aside.
    /// </summary>
    public void SaveVolume(float volume) => Change(data => data.Volume = volume);

    public bool GetVibrationState() => Data.CanVibrate;

    public void SaveVibrationState(bool canVibrate) => Change(data => data.CanVibrate = canVibrate);

    public bool GetCanPlayTapTutorial() => Data.CanPlayTapTutorial;

    public void SaveTapTutorialState(bool canPlay) => Change(data => data.CanPlayTapTutorial = canPlay);

    public bool GetCanPlaySliderTutorial() => Data.CanPlaySliderTutorial;

    public void SaveSliderTutorialState(bool canPlay) => Change(data => data.CanPlaySliderTutorial = canPlay);

    public bool GetCanPlayTapTwoTutorial() => Data.CanPlayTapTwoTutorial;

    /// <summary>Reaches the disk with the next write of the record.</summary>
    public void SaveTapTwoTutorialState(bool canPlay) => Data.CanPlayTapTwoTutorial = canPlay;

    /// <summary>
    /// Hands out the record's own list, so a change made to it goes out with the next write.
    /// </summary>
    public List<LevelStateDefinition> GetLevelStates() => Data.LevelStates;

    public bool GetLevelMigrationDone() => Data.LevelMigrationDone;

    public void SetLevelMigrationDone() => Change(data => data.LevelMigrationDone = true);

    public bool GetDragonActiveState() => Data.DragonActiveState;

    /// <summary>Reaches the disk with the next write of the record.</summary>
    public void SetDragonActiveState(bool isActive) => Data.DragonActiveState = isActive;

    /// <summary>
    /// Keeps a record that an earlier caller has already loaded, since a second load would drop
    /// changes not yet written.
    /// </summary>
    protected override void HandleCreated() => _data ??= LoadOrCreateSaveData();

    private SaveDataObject LoadOrCreateSaveData()
    {
        if (ConcreteILoader.Load() is { } stored)
            return stored;
        var fresh = new SaveDataObject();
        // Goes straight to the saver: Save reads Data, which is still unset here and would call
        // this method again without end.
        ConcreteISaver.Save(fresh);
        return fresh;
    }

    /// <summary>
    /// Writes even when the value is the same, so each call costs a full save. Values held only in
    /// memory until now are written along with it.
    /// </summary>
    private void Change(Action<SaveDataObject> change)
    {
        change(Data);
        Save();
    }
}
