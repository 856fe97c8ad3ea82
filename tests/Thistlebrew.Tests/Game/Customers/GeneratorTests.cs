/*
 * Tests the random customer generator from its parts up to whole waves on the board. OrderMaker,
 * TypeRota and SecondaryPriceMaker are called directly with fixed seeds and settings narrowed to
 * one outcome, while the later tests run the game and read or plant the generator's save file.
 * Plain, Always and BoxesAt take the chance out of the settings, so expected levels and prices can
 * be worked out by hand. Planted files are written while the game is stopped, because a running
 * game saves the same file.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Generator;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Scenes.Board.Customers.Tables;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;
using static Thistlebrew.Workbench.Driving.CustomerPlay;

namespace Thistlebrew.Tests.Game.Customers;

public sealed class GeneratorTests
{
    /// <summary>
    /// The generator's own save file, which the tests read and write directly on the game's disk.
    /// </summary>
    private const string File = "RandomCustomerSpawn.dat";

    private static IReadOnlyList<CustomerElement> Customers => CustomerController.Required.Customers;
    private static GeneratorSettings Settings => CustomerTables.Current.Generator;

    // Potions have nine levels, so with nine as the reference nothing is scaled and no extra step is drawn.
    private static OrderGenerationSettings Plain => Settings.OrderSettings with
    {
        DeliveryCountRange = new(0, 18),
        OffsetMaxLevelReference = 9,
        Offsets = new() { [0.5f] = Always(0), [1] = Always(2) },
        PriceRandomizer = new(1),
        LevelPriceMultiplier = new(1),
        MaxSpawnRateMultiplier = 2,
        BoxPriceMultipliers = new() { ["PotionBox"] = 1 },
        LevelPrices = [1, 57, 60, 100, 187],
    };

    /// <summary>
    /// 9 of 18 deliveries is exactly half and still has offset 0: half of nine levels is 4.5, cut
    /// to 4. 10 of 18 gives 5, and the second offset adds 2 to make 7. Results are kept between 1
    /// and 9, as 0 and 500 deliveries show.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 4)]
    [InlineData(10, 7)]
    [InlineData(500, 9)]
    public void Orders_climb_with_their_deliveries(int deliveries, int level)
    {
        using var game = TestGame.RootsOnly();
        Assert.Equal(level, new OrderMaker(Plain, BoxesAt(3)).Make("Potion", deliveries, new(1)).Level);
    }

    /// <summary>
    /// Larger sums are rounded down to tens: 187 gives 180, and 57 + 60 = 117 gives 110. Candle_2
    /// has the same base of 57 as Potion_2 but pays 170, about three times as much, because its
    /// type earns a higher multiplier.
    /// </summary>
    [Theory]
    [InlineData(2, "Potion_1")]
    [InlineData(100, "Potion_4")]
    [InlineData(180, "Potion_5")]
    [InlineData(110, "Potion_2", "Potion_3")]
    [InlineData(170, "Candle_2")]
    public void Prices_are_round_and_rarity_pays_up_to_a_cap(int coins, params string[] orders)
    {
        using var game = TestGame.RootsOnly();
        Assert.Equal(coins, new OrderMaker(Plain, BoxesAt(3)).PriceOf(orders.Select(Item), playerLevel: 1).Count);
    }

    [Fact]
    public void Types_take_turns_and_no_weight_is_lost()
    {
        using var game = TestGame.RootsOnly();
        var weights = new StringWeightedRandom();
        var rota = new TypeRota(weights, Settings.RebalancingSettings, BoxesAt(4));
        // Learn answers true for a new type and false for a known one, here the second "Herb".
        Assert.Equal([true, true, true, false], new[] { "Herb", "Flower", "Crystal", "Herb" }.Select(rota.Learn));

        // The total is taken after learning and before drawing. Draws may shift weight between
        // types, but the sum must stay equal apart from float rounding.
        var (total, generator) = (weights.Weights.Sum(), new Random(1));
        // ToDictionary makes the draws happen here, before the sum is taken again; left lazy, the
        // check would compare untouched weights.
        var picks = Enumerable.Range(0, 300).Select(_ => rota.Next(generator)).CountBy(type => type).ToDictionary();
        Assert.Equal(total, weights.Weights.Sum(), precision: 4);
        Assert.All(weights.Items, type => Assert.InRange(picks[type], 60, 150));
        Assert.True(picks["Herb"] > picks["Flower"]);
    }

    [Theory]
    [InlineData(4, "Staff_3")]
    [InlineData(5, "Book_3,Staff_3")]
    public void A_present_is_what_the_story_needs_or_else_a_known_material(int steps, string presents)
    {
        using var game = TestGame.RootsOnly(new PreparedSave().AtStage(1, 3, steps));
        // A rate of 1 makes each seed yield a present if one is possible. Rune_3 is the only item
        // in the configured list, so its absence from the results shows that story needs and known
        // materials go first.
        var rules = Settings.SecondaryPriceSettings with
        {
            SecondaryPriceRate = 1,
            SecondaryItems = new() { Items = [Item("Rune_3")], Weights = [1] },
        };
        var chapters = ChapterController.Required.Chapters;
        var maker = new SecondaryPriceMaker(rules, BoxesAt(6), chapters);

        // Twenty seeds collect the possible presents, sorted to match the order in the rows. A
        // seed without a present would add a null and fail.
        Assert.Equal(presents.Split(','), Enumerable.Range(0, 20).Select(seed => maker.Make(new(seed))?.Name).Distinct().Order());
        // Boxes whose level only equals the required count are not enough; the level must be
        // higher.
        Assert.Null(new SecondaryPriceMaker(rules, BoxesAt(rules.ReqItemToShowSecondaryPrice.Count), chapters).Make(new(1)));
    }

    /// <summary>
    /// No file, a file that does not parse, and one that parses but names an unknown type and a
    /// null customer must all lead to the same fresh start.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{broken")]
    [InlineData("""{"CurrentWeights":{"Items":["Troll"],"Weights":[1]},"ActiveCustomers":[null],"PassRequirements":[2]}""")]
    public void Without_a_usable_file_it_starts_from_the_boxes_and_keeps_its_customers(string? saved)
    {
        var save = new PreparedSave().WithBoard("PotionBox_3", "CrystalBox_2").WithCustomers();
        // Built by hand instead of with StartOnBoard, so that the expected log line can be
        // announced before the load that causes it.
        using var game = new GameDriver
        {
            Disk = (saved is null ? save : save.WithFile(File, saved)).ToDisk(),
            Options = new() { Scene = SceneNames.Board },
        };
        game.Log.Expect("Error loading game data");
        game.Start().Wait(12);
        Assert.NotEmpty(Customers);
        // CrystalBox_2 is on the board too, but a level 2 box brings no orders, so only potions
        // are asked for.
        Assert.All(Customers.SelectMany(customer => customer.Data.Orders), order => Assert.Equal("Potion", order.Type));

        // ToList takes the texts before the kill, and sorting them makes the comparison
        // independent of the order in which customers return.
        var waiting = Customers.Select(customer => Json.Write(customer.Data)).Order().ToList();
        game.KillAndRestart();
        game.WaitForBoard();
        Assert.Equal(waiting, Customers.Select(customer => Json.Write(customer.Data)).Order());
    }

    [Fact]
    public void The_next_wave_comes_even_when_a_dropped_customer_skipped_its_threshold()
    {
        using var game = new PreparedSave().WithBoard("HerbBox_3", "Herb_2").WithCustomers().StartOnBoard();
        Customer[] saved = [Ordering("Fox", 5, "Herb_2"), Ordering("Owl", 5, "Herb_8"), Ordering("Frog", 5, "Flower_1")];
        foreach (var (index, customer) in saved.Index())
            customer.CustomerId = 900 + index;
        game.Quit();
        // Written after quitting, so the game's last save cannot replace it. The Frog wants a
        // flower, for which the board has no box, and is dropped on loading.
        game.Disk.Write(File, Json.Write(new RandomSpawnerData { ActiveCustomers = [.. saved], PassRequirements = [2] }));

        game.Start().WaitForBoard();
        Assert.Equal([900, 901], Customers.Select(customer => customer.Data.CustomerId));
        // Two customers are left, already at the threshold of 2. Serving one goes straight to 1,
        // so a spawner waiting to hit exactly 2 would never send the next wave.
        game.Serve(Customers[0]);
        game.WaitUntil(() => Customers.Count >= 3);
    }

    /// <summary>
    /// The null row leaves the saved text as it is; the other turns each missing id into an empty
    /// one. Both must load into customers that are written out identically.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    public void Generated_orders_are_saved_without_ids_and_either_form_reads_back(string missingId)
    {
        using var game = new PreparedSave().WithBoard("PotionBox_3", "CrystalBox_2").WithCustomers().StartOnBoard();
        game.Wait(12);
        var waiting = Customers.Select(customer => Json.Write(customer.Data)).Order().ToList();
        game.Quit();

        var saved = game.Disk.Read(File)!;
        Assert.Contains("\"InstanceId\":null", saved);
        Assert.DoesNotContain("\"InstanceId\":\"\"", saved);
        game.Disk.Write(File, saved.Replace("\"InstanceId\":null", $"\"InstanceId\":{missingId}"));

        game.Start().WaitForBoard();
        Assert.Equal(waiting, Customers.Select(customer => Json.Write(customer.Data)).Order());
    }

    [Fact]
    public void With_no_box_the_first_wave_waits_for_one()
    {
        using var game = new PreparedSave().WithBoard("HerbBox_2", "HerbBox_2").WithCustomers().StartOnBoard();
        game.Wait(2);
        Assert.Empty(Customers);
        // Neither level 2 box is enough for a wave; merging them makes the HerbBox_3 that is.
        game.Move(0, 1);
        game.WaitUntil(() => Customers.Count >= 2);
    }

    [Fact]
    public void Waves_that_never_draw_a_usable_threshold_end_and_bring_no_face_twice()
    {
        using var game = new PreparedSave().WithBoard("HerbBox_3").StartOnBoard();
        // With waves of two, a threshold of 5 is never usable. The spawner has to give up drawing
        // instead of trying for ever, and waves must still come.
        var rules = Settings.CustomerSettings with { CustomerCountRand = Always(2), PassRequirementRand = Always(5) };
        var spawner = new CustomerSpawner_Random
        {
            Settings = Settings with { CustomerSettings = rules },
            Produce = BoxesAt(3),
            Chapters = ChapterController.Required.Chapters,
        };
        CustomerController.Required.Object.Place(spawner.AsObject()).Initialize(null);
        game.Wait(10);

        // The scripted first customer, and four waves.
        Assert.Equal(9, Customers.Count);
        // Nobody has been served, so all nine are present at once and each needs a different
        // character.
        Assert.Distinct(Customers.Select(customer => customer.Data.CharacterId));
    }

    /// <summary>
    /// With one item to choose from, any draw returns the value, which turns a random setting into
    /// a fixed one.
    /// </summary>
    private static IntWeightedRandom Always(int value) => new() { Items = [value], Weights = [1] };

    /// <summary>
    /// Uses the real item and box tables but reports the same level for whichever box is asked
    /// about, so no board is needed.
    /// </summary>
    private static Produce BoxesAt(int level) => new(BoardTables.Current.Items, BoardTables.Current.Boxes, _ => level);
}
