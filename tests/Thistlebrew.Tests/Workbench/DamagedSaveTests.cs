/*
 * Damages a played save in many ways and checks that the game still starts and can be played.
 * PlayAWhile makes one rich save, which is kept in Played and copied for each try. Spoil damages
 * whole files or stored texts, and FailuresWithEach swaps one settings entry at a time. FailureOf
 * then plays on the damaged disk and returns null or a description, and AssertNone gathers these
 * into a single report.
 */
using System.Text.Json;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Tests.Game.Ads;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Playing;

namespace Thistlebrew.Tests.Workbench;

public enum Damage { CutShort, Emptied, ZeroFilled, Garbled }

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Made once, on first use, by a game of its own that is over before the value is handed out,
    /// so it must be read before another game is started. Take a Copy before changing anything, as
    /// the tests share it.
    /// </summary>
    private static readonly Lazy<MemoryDisk> Played = new(PlayAWhile);

    /// <summary>
    /// The order matters: each Close shuts what the button before it opened, and MapTab is reached
    /// through Story.
    /// </summary>
    private static readonly string[] Tour =
    [
        "Import", "Stash", "StashMaterialsTab", "Stash slot", "Close", "Collection", "Close", "SpecialOffer", "Close",
        "MoreEnergy", "Close", "Story", "MapTab", "Chapters", "CloseChapters", "Play",
    ];

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Any_file_may_be_damaged_with_or_without_its_last_good_copy(Damage damage)
    {
        var files = Played.Value.Files.Keys.Where(name => !name.EndsWith(".bak", StringComparison.Ordinal));
        // Each file is damaged twice: alone, with its .bak copy left as it was, and then together
        // with that copy.
        AssertNone(files.SelectMany(name => new[] { FailureWith(name), FailureWith(name, $"{name}.bak") }));

        string? FailureWith(params string[] names)
        {
            var disk = Played.Value.Copy();
            // A file that has no such copy yet gets one, made by spoiling an empty object.
            foreach (var name in names)
                disk.Files[name] = Spoil(disk.Read(name) ?? "{}", damage);
            return FailureOf(disk, string.Join(" and ", names));
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Any_stored_text_may_be_damaged(Damage damage) =>
        AssertNone(FailuresWithEach(JsonValueKind.String, value => Spoil(value.GetString()!, damage)));

    /// <summary>
    /// Covers a value of the wrong type, a negative one and the largest int. They are passed as
    /// object so that text can stand where a number was.
    /// </summary>
    [Theory]
    [InlineData("\0\0")]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Any_stored_number_may_be_garbled(object garbled) =>
        AssertNone(FailuresWithEach(JsonValueKind.Number, _ => garbled));

    [Fact]
    public void A_box_whose_name_is_garbled_comes_back_through_the_import_cell()
    {
        var disk = Played.Value.Copy();
        var settings = disk.Files[SettingsStore.FileName];
        // One changed letter leaves a name that fits no item, while the file itself still parses.
        disk.Files[SettingsStore.FileName] = settings.Replace("HerbBox_4", "HerbBix_4", StringComparison.Ordinal);
        using var game = new GameDriver { Disk = disk, Options = new() { Scene = SceneNames.Board } }.Start().WaitForBoard();
        // The second start shows that the box is kept across runs and comes back once, not once
        // more with each load.
        game.Restart();
        game.WaitForBoard();
        Assert.Single(AppData.Instance.ImportStorage, item => item.Name == "HerbBox_4");
    }

    private static void AssertNone(IEnumerable<string?> failures)
    {
        // The failures are worked out lazily, so the games are played here, one after another.
        // Nulls are dropped, and the test reports all that went wrong rather than only the first.
        var report = string.Join('\n', failures.OfType<string>());
        Assert.True(report == "", report);
    }

    private static IEnumerable<string?> FailuresWithEach(JsonValueKind kind, Func<JsonElement, object> spoil)
    {
        var settings = Json.TryRead<Dictionary<string, JsonElement>>(Played.Value.Files[SettingsStore.FileName])!;
        // Only entries at the top level of the settings are taken; numbers and texts nested inside
        // objects or lists are left alone.
        return settings.Where(entry => entry.Value.ValueKind == kind).Select(FailureWith);

        string? FailureWith(KeyValuePair<string, JsonElement> entry)
        {
            var (disk, spoilt) = (Played.Value.Copy(), JsonSerializer.SerializeToElement(spoil(entry.Value)));
            // Changes a fresh dictionary with one entry replaced, so the damage of one try never
            // reaches the next.
            disk.Files[SettingsStore.FileName] =
                Json.Write(new Dictionary<string, JsonElement>(settings) { [entry.Key] = spoilt });
            return FailureOf(disk, entry.Key);
        }
    }

    /// <summary>
    /// CutShort keeps the first half, rounded down: 4 of 9 characters. ZeroFilled keeps the length.
    /// Garbling is seeded with the text's length, so the same text is damaged in the same way on
    /// each run and a failure can be repeated.
    /// </summary>
    private static string Spoil(string text, Damage damage) => damage switch
    {
        Damage.CutShort => text[..(text.Length / 2)],
        Damage.Emptied => "",
        Damage.ZeroFilled => new('\0', text.Length),
        _ => Garble(text, new(text.Length)),
    };

    // Letters for letters and digits for digits, so that the text mostly still parses and its nonsense gets further in.
    private static string Garble(string text, Random random) => string.Concat(text.Select(sign =>
        char.IsDigit(sign) && random.Next(6) == 0 ? (char)('1' + random.Next(9))
        : char.IsLetter(sign) && random.Next(60) == 0 ? (char)('a' + random.Next(26))
        : sign));

    /// <summary>
    /// Returns null if the game survives. Only a GameFault becomes a line of the report; other
    /// exceptions end the test at once.
    /// </summary>
    private static string? FailureOf(MemoryDisk disk, string damaged)
    {
        var game = new GameDriver { Disk = disk, Options = new() { Scene = SceneNames.Board } };

        // Rightly an error: both copies of a file are gone.
        game.Log.Expect("Error loading game data");
        try
        {
            // Reaching the board isn't enough: a delivery and a tour of the panels make the game
            // use the data that it loaded.
            new SensiblePlayer(game.Start().WaitForBoard()).MakeDelivery();
            LookAround(game);
            game.Quit();
            return null;
        }
        catch (GameFault fault)
        {
            // A fault may leave the game running, and the next try needs the process free, as it
            // holds one game at a time. Quit does this on the good path.
            if (App.IsRunning)
                App.Kill();
            return $"{damaged}: {fault.Message}";
        }
    }

    private static void LookAround(GameDriver game)
    {
        var hand = new Hand(game);
        foreach (var button in Tour)
            hand.Press(button);
    }

    // A player in the second stage who has been to the lab, with something in every store and list.
    private static MemoryDisk PlayAWhile()
    {
        var save = new PreparedSave().Regular().WithoutGifts().AtStage(1, 2, steps: 1).WithLab(1)
            .With(StatKeys.StashActivated, true)
            .WithBoard("HerbBox_4", "PotionBox_3", "CoinCrate_1", "MushroomBox_3")
            .WithCustomers([.. Enumerable.Range(0, 3).Select(_ => CustomerPlay.Ordering("Fox", 1, "Herb_1"))]);
        var options = new GameOptions { Scene = SceneNames.LabStage(1), RemoteConfig = AdPolicyTests.Sample };
        using var game = new GameDriver { Disk = save.ToDisk(), Options = options }.Start();
        game.WinLevel();
        // The options are replaced before the restart, which then opens the board instead of the
        // lab stage.
        game.Options = new() { Scene = SceneNames.Board };
        game.Restart();
        new SensiblePlayer(game.WaitForBoard()).MakeDelivery();
        game.Use(0, times: 2);

        // Fills by hand the lists and deposits that this short play doesn't surely reach, so that
        // their entries are there to be damaged.
        var (data, deposits) = (AppData.Instance, DepositController.Required);
        data.Stash.Add(new("Herb", 7) { InstanceId = "stashed" });
        data.ImportStorage.Add(new("Toolbox", 1, ItemState.Box));
        data.UpgradeItemStorage.Add(new("Book_3", 2));
        deposits.DepositItem(new Item(Currencies.Coin, 12), StatKeys.InventoryDeposit);
        deposits.DepositItem(new Item("Staff_3", 1), StatKeys.UpgradeItemStorageDeposit);
        deposits.DepositItem(new BoardItem("Joker", 1), StatKeys.ImportStorageDeposit);
        deposits.DepositIntStat(StatKeys.Energy, 25);
        // A pause of no length comes before the copy, because what was just added has to be on the
        // disk by then. The copy is taken while the game still runs, so nothing written at its end
        // gets in.
        game.Pause(TimeSpan.Zero);
        return ((MemoryDisk)game.Disk).Copy();
    }
}
