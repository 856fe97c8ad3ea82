/*
 * Turns the scripts for onboarding and for level customers into spawn data, and checks each visit
 * on the way. Both parse methods end in ToCustomer, which asks one shared AssuredBoxes about the
 * orders and then adds the visit's gift to it. Order therefore matters: ParseOnboarding has to run
 * before ParseLevels on the same instance, so that onboarding gifts count towards later orders.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Spawners;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Board.Tables;

namespace Thistlebrew.Scenes.Board.Customers.Tables;

/// <summary>Reads the scripted customers in the order in which they come, and checks that each can be served by then.</summary>
internal sealed class ScriptTables(BoardTables board)
{
    public const string OnboardingFile = "data/customers/onboarding.json";
    public const string LevelsFile = "data/customers/levels.json";

    private readonly AssuredBoxes _boxes = new(board);

    // The counter of all other customers only goes up, so it never reaches these.
    private int _lastLevelCustomerId;

    public CustomerSpawnStrategyModel ParseOnboarding(string json)
    {
        var sequences = ContentFolder.ParseTable<Sequence[]>(OnboardingFile, json);
        ContentException.ThrowUnless(sequences.Length > 0, OnboardingFile, "sequence 1", "it is missing");
        // The first sequence starts out active, which is why an empty script is refused above.
        return new(new() { Sequences = [.. sequences.Select(ToSequence)], ActiveSequenceIndexes = [0] });
    }

    public LevelSpawnData[] ParseLevels(string json)
    {
        // Sorting by level lets the gifts of lower levels count for higher ones, whatever the
        // order in the file.
        var levels = ContentFolder.ParseTable<SortedDictionary<int, Visit[]>>(LevelsFile, json);
        return [.. levels.Select(entry => ToLevel(entry.Key, entry.Value))];
    }

    private CustomerSequence ToSequence(Sequence sequence, int index)
    {
        var entry = $"sequence {index + 1}";
        ContentException.ThrowUnless(sequence.Customers.Length > 0, OnboardingFile, entry, "it has no customers");
        return new()
        {
            Customers = [.. sequence.Customers.Select(visit => ToCustomer(visit, 0, playerLevel: 1, OnboardingFile, entry))],
            RemainingCustomer = sequence.RemainingCustomer,
        };
    }

    /// <summary>
    /// Ids run on across the levels: two visits at level 2 and one at level 3 get -1, -2 and -3.
    /// Inserting a visit shifts the ids of those after it.
    /// </summary>
    private LevelSpawnData ToLevel(int level, Visit[] visits) =>
        new(level, [.. visits.Select(visit => ToCustomer(visit, --_lastLevelCustomerId, level, LevelsFile, $"level {level}"))]);

    private Customer ToCustomer(Visit visit, int id, int playerLevel, string file, string group)
    {
        var entry = $"{group}, {visit.Character}";
        BoardItem[] orders = [.. visit.Orders.Select(name => board.Items.Named(name, file, entry))];
        var gift = visit.Gift is null ? null : board.Items.Named(visit.Gift, file, entry);
        var coins = visit.Coins > 0 ? board.Items.Price(Currencies.Coin, visit.Coins) : null;

        Require(Characters.Exists(visit.Character), "there is no such character");
        Require(orders.Length is > 0 and <= CustomerCards.MostOrders, $"a card holds 1 to {CustomerCards.MostOrders} orders");
        // A visit is judged at the higher of the two levels: one scripted for level 3 that
        // requires level 5 is judged at 5.
        foreach (var order in orders)
            Require(_boxes.CanMake(order, Math.Max(playerLevel, visit.LevelRequirement)), $"{order.Name} cannot be made by then");
        // Only now, after the orders are checked, so that a gift cannot help to make the order
        // that earns it.
        _boxes.Receive(gift);

        // Coins take the main price and move a gift to second place. Without coins the gift is the
        // main price and there is no second; with neither, the visit is refused.
        return new()
        {
            CharacterId = visit.Character,
            CustomerId = id,
            Orders = orders,
            Price = coins ?? gift ?? throw new ContentException(file, $"{entry}: it pays nothing"),
            PriceSecondary = coins is null ? null : gift,
            LevelRequirement = visit.LevelRequirement,
        };

        void Require(bool holds, string whatIsWrong) => ContentException.ThrowUnless(holds, file, entry, whatIsWrong);
    }

    private sealed record Sequence(int RemainingCustomer, Visit[] Customers);

    private sealed record Visit(string Character, string[] Orders, int Coins = 0, string? Gift = null, int LevelRequirement = 0);
}
