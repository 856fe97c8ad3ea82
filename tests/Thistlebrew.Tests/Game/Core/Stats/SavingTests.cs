/*
 * Runs a scripted game through quits, restarts and kills, and checks which stats and save files
 * come back. A test starts a TestGame, often on a PreparedSave that plants stored values, changes
 * state through AppData or SaveSystem, and reads it again after a new start. Restart and Quit let
 * the game end in order, while a kill leaves only what had already reached the disk, so the waits
 * before a kill matter. Texts, Change and IsAboutSessions serve the culture test, which edits and
 * compares the whole stat table.
 */
using System.Globalization;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Saves;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Core.Stats;

public sealed class SavingTests
{
    /// <summary>
    /// Day and month differ and are both below 13, and the hour is past noon, so a swapped day and
    /// month or a lost PM gives a different date instead of a failed parse.
    /// </summary>
    private static readonly DateTime April3 = new(2026, 4, 3, 15, 4, 5);

    /// <summary>
    /// Looked up on each use rather than kept in a field, because the tests go on using it after
    /// the game has been restarted.
    /// </summary>
    private static AppData Data => AppData.Instance;

    [Theory]
    [MemberData(nameof(DeviceCulture.Awkward), MemberType = typeof(DeviceCulture))]
    public void Every_stat_survives_a_restart_in_another_culture(string culture)
    {
        // The culture is set before the game starts, so the stats are loaded, changed and saved
        // under it. Line order also decides disposal: the game ends before this culture is put
        // back.
        using var device = new DeviceCulture(culture);
        using var game = TestGame.RootsOnly();
        // A new stat breaks this count, a reminder to see that Change covers it with a value that
        // tests something.
        Assert.Equal(55, AppData.Stats.Count);
        foreach (var stat in AppData.Stats.Values.Where(stat => !IsAboutSessions(stat)))
            Change(stat);
        // Taken after the changes and before quitting; a later snapshot would compare the
        // restarted game with itself.
        var before = Texts();

        game.Quit();
        using var moved = new DeviceCulture("en-GB");
        game.Start();

        Assert.Equal(before, Texts());
        // Month first, with a plain space before PM: the stored text has the same English form
        // whichever culture the game ran in.
        Assert.Equal("4/3/2026 3:04:05 PM", SettingsStore.GetString(StatKeys.OfferPurchaseDate));
        Assert.False(game.Log.Has("damaged"));
    }

    [Fact]
    public void Records_are_stored_with_their_keys_in_order()
    {
        using var game = TestGame.RootsOnly();
        // The comparison below is of exact text, so renaming or reordering a stored property fails
        // here. Type "Box" and level 2 are also joined into the name Box_2.
        Data.Stash.Add(new BoardItem("Box", 2, ItemState.Box) { InstanceId = "a" });
        Data.SpawnerBoxStates.Add(new("a", 7));
        Assert.Equal(
            """{"List":[{"Name":"Box_2","Count":1,"Type":"Box","Level":2,"StateType":3,"InstanceId":"a"}]}""",
            Data.Stash.ToString());
        // The second constructor argument, 7, lands in CurrentCount, and dates that were not set
        // are stored as the long English text of DateTime.MinValue.
        Assert.Equal(
            """{"List":[{"ItemInstanceId":"a","CooldownStartDate":"Monday, 01 January 0001 00:00:00","State":0,"""
            + "\"CurrentCount\":7,\"SpawnedItemCount\":0,\"PreviousFillDate\":\"Monday, 01 January 0001 00:00:00\"}]}",
            Data.SpawnerBoxStates.ToString());
        Assert.Equal(
            """{"List":[{"Name":"Coin","Count":0},{"Name":"Diamond","Count":50}]}""",
            SettingsStore.GetString(StatKeys.Inventory));
    }

    [Fact]
    public void Age_counts_the_days_on_which_the_game_was_opened()
    {
        using var game = TestGame.RootsOnly();
        game.Restart();
        Assert.Equal((2, 1), (Data.SessionCount, Data.Age));
        // Nine days pass but the game is opened on only one more day, so the age goes from 1 to 2
        // and not to 10.
        game.Restart(TimeSpan.FromDays(9));
        Assert.Equal((3, 2), (Data.SessionCount, Data.Age));
    }

    [Fact]
    public void A_kill_loses_no_more_than_one_autosave_period_even_of_changes_made_in_place()
    {
        var save = new PreparedSave().WithList(StatKeys.BubbleStates, new BubbleState { RemainingTime = 60 });
        using var game = TestGame.RootsOnly(save);
        game.Wait(2);
        // Only a field of an object inside the list changes, so the list itself sees no add or
        // assignment that could mark it dirty.
        Data.BubbleStates[0].RemainingTime = 12.5f;
        // One full period guarantees an autosave after the change, wherever in the period the
        // change fell.
        game.Wait(AppData.AutosaveSeconds);
        game.KillAndRestart();
        Assert.Equal(12.5f, Data.BubbleStates[0].RemainingTime);
    }

    [Fact]
    public void Wherever_the_disk_fails_it_holds_both_halves_of_a_move_or_neither()
    {
        // Collects the distinct states seen after a restart. A half-saved move, such as a raised
        // stash level with the coin still there, would add a third tuple.
        HashSet<(int, int, int)> outcomes = [];
        for (var changes = 0; changes < 16; changes++)
        {
            var save = new PreparedSave().WithList(StatKeys.SpawnerBoxStates, new SpawnerBoxState("a", 10));
            using var game = TestGame.RootsOnly(save.WithPurse(10, 0));
            App.SetFocused(true);
            var disk = (MemoryDisk)game.Disk;
            // The disk accepts this many changes and then fails, so successive rounds break the
            // save at successive points. The range must run from too few changes to enough for a
            // whole commit, since both outcomes are expected.
            disk.ChangesLeft = changes;

            // One value written through, one marked dirty and one changed in place.
            Data.StashLevel++;
            InventoryController.Required.TryRemove(new Item(Currencies.Coin, 1));
            Data.SpawnerBoxStates[0].CurrentCount--;
            game.Wait(1.5f);
            App.Kill();
            // Lifted only after the kill, so the dying run cannot finish its save, and before the
            // start, which needs a working disk.
            disk.ChangesLeft = null;
            game.Start();

            var coins = InventoryController.Required.CountOf(Currencies.Coin);
            outcomes.Add((Data.StashLevel, coins, Data.SpawnerBoxStates[0].CurrentCount));
        }
        Assert.Equal([(1, 10, 10), (2, 9, 9)], outcomes);
    }

    [Fact]
    public void Save_files_go_out_with_the_same_commit_as_the_stats()
    {
        using var game = TestGame.RootsOnly();
        var record = new StringIntDictionary();
        // The handler captures the record while it is still empty; the 3 put in afterwards is
        // stored only because the file is written at the time of the save.
        AppData.BeforeSave += _ => SaveSystem.Save("Notes", record);
        (record["Herb"], Data.TotalPopCount) = (3, 3);
        // A direct write to the store falls between the changes and their commit, and must not
        // separate the file from the stat.
        SettingsStore.SetInt("Anything", 1);
        game.Wait(1.5f);
        game.KillAndRestart();
        Assert.Equal((3, 3), (SaveSystem.Load<StringIntDictionary>("Notes")?["Herb"], Data.TotalPopCount));
    }

    [Fact]
    public void A_missing_file_is_a_new_record_and_a_broken_one_falls_back_on_its_last_good_copy()
    {
        using var game = TestGame.RootsOnly(new PreparedSave()
            .WithFile("Torn.dat", "{\"He").WithFile("Torn.dat.bak", """{"Herb":2}""").WithFile("Lost.dat", "[1"));
        game.Log.Expect("Error loading game data: ");
        // An absent file gives an empty record, whereas an unreadable one without a .bak copy
        // gives null, so a caller can tell the two apart. Thanks to the ?. a null here would fail
        // the comparison with 0.
        Assert.Equal(0, SaveSystem.Load<StringIntDictionary>("Absent")?.Count);
        Assert.Equal(2, SaveSystem.Load<StringIntDictionary>("Torn")?["Herb"]);
        Assert.Null(SaveSystem.Load<StringIntDictionary>("Lost"));
        Assert.True(game.Log.Has("Error loading game data: "));
    }

    /// <summary>
    /// The rows hold text that does not parse, JSON with null or nothing where an object is needed,
    /// and values of the wrong kind or size: 1e99, for instance, does not fit the float in
    /// RemainingTime.
    /// </summary>
    [Theory]
    [InlineData(StatKeys.Inventory, """{"List":[{"Name":"Co""")]
    [InlineData(StatKeys.Inventory, """{"List":[null]}""")]
    [InlineData(StatKeys.Inventory, """{"List":null}""")]
    [InlineData(StatKeys.Inventory, """{"List":[{"Name":null}]}""")]
    [InlineData(StatKeys.Inventory, "{}")]
    [InlineData(StatKeys.Inventory, 7)]
    [InlineData(StatKeys.ActiveLevelBasedCustomers, """{"List":[{"Orders":[null]}]}""")]
    [InlineData(StatKeys.BubbleStates, """{"List":[{"RemainingTime":1e99}]}""")]
    [InlineData(StatKeys.StashLevel, "many")]
    [InlineData(StatKeys.StashLevel, 1.5)]
    [InlineData(StatKeys.SoundEnabled, "true")]
    [InlineData(StatKeys.ActiveCustomerSpawnStrategy, 3)]
    [InlineData(StatKeys.RewardedAdWatchDate, "soon")]
    [InlineData(StatKeys.StoryState, "null")]
    [InlineData(StatKeys.StoryState, """{"Level":"first"}""")]
    public void A_damaged_stat_is_kept_aside_and_starts_afresh_while_the_others_stay(string key, object stored)
    {
        // The default text comes from a clean game, which is disposed before the damaged one
        // starts, so the test need not spell out a default for each key.
        string fresh;
        using (TestGame.RootsOnly())
            fresh = AppData.Stats[key].ToString();

        using var game = TestGame.RootsOnly(new PreparedSave().With(StatKeys.Level, 9).With(key, stored));
        // The second start proves that the fresh value was stored: a damaged value left in place
        // would be reported again, and Assert.Single allows one report.
        game.Restart();

        Assert.Equal((fresh, 9), (AppData.Stats[key].ToString(), Data.Level));
        // The copy is kept as text even if a number was stored, so 1.5 is expected as "1.5" in any
        // culture.
        Assert.Equal(FormattableString.Invariant($"{stored}"), SettingsStore.GetString(key + StatVariable.DamagedSuffix));
        Assert.Single(game.Log.Lines, line => line.Contains($"{key} is damaged"));
    }

    [Fact]
    public void After_clearing_the_data_nothing_of_the_run_is_saved()
    {
        using var game = TestGame.RootsOnly(new PreparedSave().With(StatKeys.Level, 9));
        App.SetFocused(true);
        Data.ClearData();
        // Changed after the clearing but in the same run. Neither the pause nor the kill may bring
        // this 4, or the old level 9, back to the disk.
        Data.TotalPopCount = 4;
        game.Pause(TimeSpan.FromMinutes(1));
        game.KillAndRestart();
        Assert.Equal((1, 1, 0), (Data.SessionCount, Data.Level, Data.TotalPopCount));
    }

    [Theory]
    [MemberData(nameof(DeviceCulture.Awkward), MemberType = typeof(DeviceCulture))]
    public void Dates_are_read_in_english_and_then_in_the_culture_of_the_device(string culture)
    {
        using var device = new DeviceCulture(culture);
        Assert.Equal("Friday, 03 April 2026 15:04:05", StoredDate.Write(April3));
        // Besides the two forms StoredDate writes, this covers a narrow no-break space before PM,
        // which some culture data uses, and two forms in the device's own culture.
        string[] texts =
        [
            StoredDate.Write(April3), StoredDate.WriteGeneral(April3), "4/3/2026 3:04:05\u202FPM",
            April3.ToString("dddd, dd MMMM yyyy HH:mm:ss", CultureInfo.CurrentCulture),
            April3.ToString(CultureInfo.CurrentCulture),
        ];
        Assert.All(texts, text => Assert.Equal(April3, StoredDate.Read(text)));
        // Unreadable text gives DateTime.MinValue instead of an exception, the same result as for
        // StoredDate.Never.
        Assert.All([null, "", "teatime", StoredDate.Never], text => Assert.Equal(DateTime.MinValue, StoredDate.Read(text)));
    }

    /// <summary>
    /// Starting the game changes these stats by itself, so they would differ after a restart even
    /// if saving worked perfectly.
    /// </summary>
    private static bool IsAboutSessions(StatVariable stat) => stat.Key is StatKeys.SessionCount or StatKeys.LastSessionDay;

    /// <summary>
    /// The key in front makes a mismatch name its stat. Entries are compared by position, so the
    /// table must list its stats in the same order after a restart.
    /// </summary>
    private static string[] Texts() =>
        [.. AppData.Stats.Values.Where(stat => !IsAboutSessions(stat)).Select(stat => $"{stat.Key}={stat}")];

    private static void Change(StatVariable stat)
    {
        // Dotted and dotless i change under Turkish casing rules, so text that was re-cased on its
        // way to the disk would not come back equal.
        var herb = new BoardItem("Iris", 2) { InstanceId = "İı" };
        // The first matching arm wins, so the arms that test the key must stay above those that
        // test the type. Numbers are raised and flags inverted so that the result differs from the
        // value before, and 1500 and 1.5f would reveal a culture's separators. An unknown kind
        // throws, so a new stat type cannot pass untested.
        Action change = stat switch
        {
            _ when stat.Key.EndsWith("Deposit", StringComparison.Ordinal) => stat.MarkDirty,
            { Key: StatKeys.StoryState } => () => Data.StoryState = new() { Level = new(2, 3), CompletedSteps = 1 },
            IntStat number => () => number.Value += 123,
            BoolStat flag => () => flag.Value = !flag.Value,
            StringStat text => () => text.Value = "İıß \"ก\"",
            DateStat date => () => date.Value = April3,
            ListStat<string> list => () => list.Add("Iris"),
            ListStat<Item> list => () => list.Add(new("Iris", 1500)),
            ListStat<BoardItem> list => () => list.Add(herb),
            ListStat<Customer> list => () => list.Add(new() { CharacterId = "Ida", Orders = [herb], Price = herb }),
            ListStat<SpawnerBoxState> list => () => list.Add(new("a", 3) { PreviousFillDate = StoredDate.Write(April3) }),
            ListStat<CooldownState> list => () => list.Add(new("a") { State = BoxState.Cooldown }),
            ListStat<BubbleState> list => () => list.Add(new() { ItemInstanceId = "a", RemainingTime = 1.5f }),
            ListStat<TimeState> list => () => list.Add(new() { Seconds = 5, SourceId = 2 }),
            ListStat<AutoSpawnerState> list => () => list.Add(new() { ItemInstanceId = "a", SpawnCount = 2 }),
            _ => throw new InvalidOperationException($"No change is known for {stat.Key}"),
        };
        change();
    }
}
