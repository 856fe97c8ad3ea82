using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Triggers;
using Thistlebrew.Scenes.Tutorial;

namespace Thistlebrew.Workbench.Driving;

/// <summary>A save to start a game from: <c>new PreparedSave().With(StatKeys.Level, 5).WithPurse(900, 50).Start()</c>.</summary>
public sealed class PreparedSave
{
    // The rate-us question is put off, so that it does not cut into every story that is played.
    private readonly Dictionary<string, object> _settings = new() { [StatKeys.PreviousRateUsAskSession] = 1000 };
    private readonly Dictionary<string, string> _files = [];

    /// <summary>Every tutorial counts as done, unless <see cref="WithTutorials"/> says otherwise.</summary>
    public PreparedSave()
    {
        foreach (var id in TutorialIds.All.Concat(TutorialIds.Hints))
            _settings[id] = TutorialTriggererBehaviour.Done;
    }

    /// <summary>Leaves some tutorials pending, or with no id all of them.</summary>
    public PreparedSave WithTutorials(params IReadOnlyList<string> ids)
    {
        foreach (var id in ids.Count > 0 ? ids : TutorialIds.All)
            _settings.Remove(id);
        return this;
    }

    /// <summary>Stores a value under any key of the settings store. A record is stored as its JSON.</summary>
    public PreparedSave With(string key, object value)
    {
        _settings[key] = value switch
        {
            int or float or double or string => value,
            bool on => on ? 1 : 0,
            DateTime date => StoredDate.WriteGeneral(date),
            _ => Json.Write(value),
        };
        return this;
    }

    public PreparedSave WithList<T>(string key, params T[] records) => With(key, new ListContainer<T> { List = [.. records] });

    /// <summary>At a player level, with no level-up reward owed.</summary>
    public PreparedSave AtLevel(int level) => With(StatKeys.Level, level).With(StatKeys.LastClaimedLevelRewardLvl, level);

    public PreparedSave WithPurse(int coins, int diamonds) =>
        WithList(StatKeys.Inventory, new Item(Currencies.Coin, coins), new Item(Currencies.Diamond, diamonds));

    public PreparedSave WithFile(string name, string text)
    {
        _files[name] = text;
        return this;
    }

    public MemoryDisk ToDisk() => new() { Files = new(_files) { [SettingsStore.FileName] = Json.Write(_settings) } };

    /// <summary>Starts the whole game from this save, on its first screen or on the named scene.</summary>
    public GameDriver Start(string? scene = null) =>
        new GameDriver { Disk = ToDisk(), Options = new() { Scene = scene } }.Start();
}
