/*
 * Checks how remote configuration is fetched, validated, stored and then read by the game, with a
 * loopback HTTP server or a file on disk as the source. A typical test starts a game pointed at
 * the server, steps frames through LoopbackServer.Await until the controllers report the wanted
 * state, and then compares Config and SettingsStore with what was sent. Restarting the same driver
 * shows what was persisted and what has to be fetched again. The same HTTP answer also concerns
 * TimeController, so several tests wait for the clock as well as for the values.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private const string FetchFailed = "Complete Initialization Failed";

    /// <summary>
    /// Mixes the forms a value may arrive in: plain numbers, numbers inside strings, a time span as
    /// days:hours:minutes:seconds, a JSON string holding another JSON string, a nested object, and
    /// a key the game does not know. StashMaxSlot is left out on purpose of the tests that use it
    /// as an untouched key.
    /// </summary>
    private const string GoodValues = """
        {
          "MaxEnergyCount": 150, "GameSpeed": 1.5, "AdPopOfferRate": "0.25", "SpecialOfferEnabled": false,
          "RateUsSessionInterval": "4", "SpecialOfferDuration": "02:03:00:00", "Unknown": 1,
          "SpecialOfferActiveOfferIndexes": "\"{\\\"Arr\\\":[1]}\"", "AdSettings": {"BannerEnabled":true}
        }
        """;

    /// <summary>
    /// Read when the test object is built, before a test body changes the culture, so Dispose can
    /// put it back for the tests that follow on the thread.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The cultures are ones where careless parsing goes wrong: Turkish has its own casing of i,
    /// Thai counts years by another calendar, and German reads the point in "0.25" as a group
    /// separator. The hour offsets put the server behind or ahead of the device, and 30 hours is
    /// certain to change the date too.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", -9)]
    [InlineData("th-TH", 30)]
    [InlineData("de-DE", -2)]
    public void A_server_sets_the_values_and_the_clock_and_the_values_outlast_it(string culture, int serverHoursAhead)
    {
        CultureInfo.CurrentCulture = new(culture);
        var serverNow = new FakeTime().Now.AddHours(serverHoursAhead);
        using var server = new LoopbackServer { Body = GoodValues, Date = serverNow };
        using var game = server.StartGame();
        LoopbackServer.Await(game, () => RemoteConfigController.HasRemote && TimeController.IsInitialized);

        // The Date header holds whole seconds only, so a fraction of a second can be lost from
        // serverNow on the way.
        Assert.Equal(serverNow.UtcDateTime, TimeController.UtcNow, TimeSpan.FromSeconds(1));
        Assert.Equal(serverNow.UtcDateTime.Date, TimeController.UtcShortDate);
        // The key is part of the URL's query, so this fails if the full address is ever logged.
        Assert.False(game.Log.Has(LoopbackServer.Secret));

        // With the device offline there is nothing to fetch, so the values below can only come
        // from what the first run stored. The controller still counts as initialized, just without
        // a remote.
        game.Device.IsOnline = false;
        game.Restart();
        Assert.Equal((true, false), (RemoteConfigController.IsInitialized, RemoteConfigController.HasRemote));
        Assert.Equal((150, 1.5f, 0.25f), (Config.MaxEnergyCount, Config.GameSpeed, Config.AdPopOfferRate));
        Assert.Equal((false, 4), (Config.SpecialOfferEnabled, Config.RateUsSessionInterval));
        // "02:03:00:00" is 2 days and 3 hours, and 2 * 24 + 3 = 51.
        Assert.Equal(TimeSpan.FromHours(51), Config.SpecialOfferDuration);
        Assert.Equal("""{"Arr":[1]}""", Config.Destringify(Config.SpecialOfferActiveIndexes));
        Assert.Equal("""{"BannerEnabled":true}""", Config.AdSettings);
        // The server did not send this key, so no entry may be stored for it.
        Assert.False(SettingsStore.Has(ConfigKeys.StashMaxSlot));
    }

    /// <summary>
    /// Each case breaks one rule for its key: wrong type, out of range, a fraction for a whole
    /// number, not a number, or JSON of the wrong shape. 4294967396 is 2^32 + 100, so cutting it
    /// down to 32 bits would give a believable 100 instead of a refusal.
    /// </summary>
    [Theory]
    [InlineData("MaxEnergyCount", "\"lots\"")]
    [InlineData("MaxEnergyCount", "4294967396")]
    [InlineData("MaxEnergyCount", "1.5")]
    [InlineData("EnergyRegenerationInterval", "0")]
    [InlineData("GameSpeed", "\"NaN\"")]
    [InlineData("SpecialOfferEnabled", "null")]
    [InlineData("SpecialOfferDuration", "\"a day\"")]
    [InlineData("SpecialOfferActiveOfferIndexes", """{"Arr":["one"]}""")]
    [InlineData("AdSettings", "\"{oops\"")]
    [InlineData("AdSettings", """{"layers":[null]}""")]
    public void A_bad_value_is_logged_and_leaves_the_earlier_one_while_the_rest_are_taken(string key, string json)
    {
        using var server = new LoopbackServer { Body = GoodValues };
        using var game = server.StartGame();
        LoopbackServer.Await(game, () => RemoteConfigController.HasRemote);
        // For a key that GoodValues does not send, such as EnergyRegenerationInterval, this is
        // whatever the store gives for an absent entry, and that must not change either.
        var earlier = SettingsStore.GetRaw(key);

        // The server reads Body anew for each answer, so the restarted game gets this one.
        // StashMaxSlot travels with the bad value to show that one refusal does not discard the
        // rest.
        server.Body = $$"""{ "{{key}}": {{json}}, "StashMaxSlot": 40 }""";
        game.Restart();
        LoopbackServer.Await(game, () => RemoteConfigController.HasRemote);

        Assert.Equal(earlier, SettingsStore.GetRaw(key));
        Assert.True(game.Log.Has($"remote value of {key}"));
        Assert.Equal(40, Config.StashMaxSlot);
    }

    /// <summary>
    /// The padded case is GoodValues followed by 300,000 spaces, which is still valid JSON, so only
    /// its size can be the reason for refusing it.
    /// </summary>
    [Theory]
    [InlineData(404, "{}", 0)]
    [InlineData(200, "<html>", 0)]
    [InlineData(200, "[1]", 0)]
    [InlineData(200, GoodValues, 300_000)]
    public void A_missing_huge_or_unreadable_answer_fails_the_fetch_but_not_the_clock(int status, string body, int padding)
    {
        using var server = new LoopbackServer { Status = status, Body = body + new string(' ', padding) };
        using var game = server.StartGame(FetchFailed);
        LoopbackServer.Await(game, () => RemoteConfigController.IsInitialized && TimeController.IsInitialized);

        Assert.False(RemoteConfigController.HasRemote);
        // The default. The padded GoodValues would have made it 150 had they been taken.
        Assert.Equal(100, Config.MaxEnergyCount);
    }

    /// <summary>
    /// The assertions at 2.9 s and after a further 0.2 s bracket the moment of giving up. Await
    /// then all but stops the game's clock, so the wait for the late answer adds no game time.
    /// </summary>
    [Fact]
    public void A_slow_server_is_given_up_once_and_its_late_answer_is_ignored()
    {
        using var server = new LoopbackServer { Body = GoodValues, Stalls = true };
        using var game = server.StartGame();
        List<bool> announced = [];
        RemoteConfigController.DoAfterInitialize(announced.Add);
        game.WaitUntil(() => Clock.RealTime >= 2.9);
        Assert.Empty(announced);

        game.Wait(0.2f);
        server.Release();
        LoopbackServer.Await(game, () => game.Log.Has("Remote Discarded Returning"));
        // Exactly one announcement: the late answer neither calls back a second time nor changes
        // the value checked next.
        Assert.Equal([false], announced);
        Assert.Equal(100, Config.MaxEnergyCount);
    }

    [Fact]
    public void The_sample_with_every_whole_number_at_the_largest_is_refused_once_a_key_and_the_game_plays_on()
    {
        var sample = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "remote-config.sample.json")));
        using var tuning = new TuningFile(AtLargest(sample)!.ToJsonString());
        using var game = tuning.StartOnBoard(new PreparedSave().WithBoard("Herb_1", "Herb_1"));
        // Merging the two Herb_1 into a Herb_2 on cell 1 shows that the game still works with the
        // values it kept.
        game.Move(0, 1);

        var wholeNumbers = Config.ConfigDefinitions.Where(entry => entry.Value is IntConfigValue).ToList();
        var refused = game.Log.Lines.Select(line => Regex.Match(line, @"remote value of (\w+) ")).Where(found => found.Success);
        // Both sides are sorted lists, not sets, so a key refused twice fails just as a key never
        // refused does.
        Assert.Equal(wholeNumbers.Select(entry => entry.Key).Order(), refused.Select(found => found.Groups[1].Value).Order());
        Assert.All(wholeNumbers, entry => Assert.Equal(entry.Value.BaseValue, Config.GetIntConfig(entry.Key)));
        Assert.Equal("Herb_2", game.ItemAt(1)?.Name);
    }

    /// <summary>
    /// Rebuilds the tree with each number that reads as an int replaced by int.MaxValue, while 1.5,
    /// strings and booleans are kept. Leaves are cloned because a JsonNode that already has a
    /// parent cannot be added to another. A null stays null.
    /// </summary>
    private static JsonNode? AtLargest(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, AtLargest(member.Value)))),
        JsonArray elements => new JsonArray([.. elements.Select(AtLargest)]),
        JsonValue value when value.TryGetValue<int>(out _) => JsonValue.Create(int.MaxValue),
        _ => node?.DeepClone(),
    };

    [Theory]
    [InlineData("remote-config.sample.json", true)]
    [InlineData("missing.json", false)]
    public void The_sample_file_sets_all_but_ads_and_rotation_to_the_default_and_a_missing_file_none(string file, bool exists)
    {
        using var game = new GameDriver { Options = new() { RemoteConfig = Path.Combine(AppContext.BaseDirectory, file) } };
        game.Log.Expect(FetchFailed);
        game.Start().WaitUntil(() => RemoteConfigController.IsInitialized, seconds: 1);

        Assert.Equal(exists, RemoteConfigController.HasRemote);
        // A missing file must store nothing, while the sample stores 36 entries.
        Assert.Equal(exists ? 36 : 0, Config.ConfigDefinitions.Keys.Count(SettingsStore.Has));
        var unchanged = Config.ConfigDefinitions
            .Where(entry => entry.Key is not (ConfigKeys.AdSettings or ConfigKeys.SpecialOfferActiveOfferIndexes));
        // The getter is chosen by the definition's type, and the cast to object gives the arms a
        // common type. The boxed values are then compared as they are, without turning an int into
        // a float.
        Assert.All(unchanged, entry => Assert.Equal(entry.Value.BaseValue, entry.Value switch
        {
            IntConfigValue => Config.GetIntConfig(entry.Key),
            FloatConfigValue => Config.GetFloatConfig(entry.Key),
            BoolConfigValue => Config.GetBoolConfig(entry.Key),
            _ => (object)Config.GetStringConfig(entry.Key),
        }));
    }
}
