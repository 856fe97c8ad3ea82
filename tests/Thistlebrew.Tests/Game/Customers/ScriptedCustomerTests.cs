/*
 * Checks where board customers come from: the onboarding script, the generator that follows it,
 * and the customers tied to player levels. The play tests serve or wait and compare the character
 * ids in order, restarting to show that progress was stored. The table tests start no board; they
 * load the customer tables with one altered text and read the complaint. LoadTables serves both
 * kinds, since the first test also takes its list of orders from the real tables.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Customers;
using Thistlebrew.Game.Customers.Views;
using Thistlebrew.Scenes.Board.Customers.Tables;
using Thistlebrew.Scenes.Board.Tables;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Customers;

public sealed class ScriptedCustomerTests
{
    private static IReadOnlyList<CustomerElement> Customers => CustomerController.Required.Customers;
    private static IEnumerable<string> Faces => Customers.Select(customer => customer.Data.CharacterId);

    [Fact]
    public void The_script_goes_on_after_a_restart_and_hands_over_to_the_generator()
    {
        // Every item the script will order is laid on the board beforehand, so no serving below
        // has to wait for an item to be made.
        string[] orders = [.. LoadTables().Onboarding.Strategy.Sequences
            .SelectMany(sequence => sequence.Customers).SelectMany(customer => customer.Orders).Select(order => order.Name)];
        using var game = TestGame.OnBoard(["HerbBox_3", .. orders]);
        Assert.Equal(["Witch"], Faces);

        game.Serve(Customers[0]);
        Assert.Empty(Customers);
        // The restart falls between two sequences, when no customer is present, so the next pair
        // can come only from the stored place in the script.
        game.Restart();
        game.WaitForBoard();
        Assert.Equal(["Fox", "Baker"], Faces);

        game.Serve(Customers[0]);
        game.Wait(2);
        // Fox was served and has left, Baker keeps the first place, and the newcomers line up
        // behind.
        Assert.Equal(["Baker", "Frog", "Owl"], Faces);

        // The list may be empty for a while between sequences, so each round waits for somebody
        // before it takes index 0.
        while (AppData.Instance.Onboarding)
        {
            game.WaitUntil(() => Customers.Count > 0);
            game.Serve(Customers[0]);
        }
        // Assert.All accepts an empty list, so the check on the generated orders waits until two
        // customers have come.
        game.WaitUntil(() => Customers.Count >= 2);
        Assert.All(Customers.SelectMany(customer => customer.Data.Orders), order => Assert.Equal("Herb", order.Type));
    }

    /// <summary>
    /// The three saves fail in different ways: text that cannot be parsed, a null sequence, and an
    /// active index of 3 into an empty list.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"Sequences":[null],"ActiveSequenceIndexes":[0]}""")]
    [InlineData("""{"Sequences":[],"ActiveSequenceIndexes":[3]}""")]
    public void A_script_that_cannot_be_finished_is_kept_aside_and_begun_again(string saved)
    {
        using var game = new PreparedSave().With(StatKeys.ActiveCustomerSpawnStrategy, saved).StartOnBoard();
        Assert.Equal(["Witch"], Faces);
        // The text is compared raw, since a copy that had been parsed and written again could not
        // match the broken one.
        Assert.Equal(saved, SettingsStore.GetRaw(StatKeys.ActiveCustomerSpawnStrategy + StatVariable.DamagedSuffix));
    }

    [Fact]
    public void A_jump_of_several_levels_brings_each_ones_customers_once()
    {
        using var game = new PreparedSave().WithBoard().WithCustomers()
            .With(StatKeys.LastCompletedCustomerLevel, 2).With(StatKeys.LastClaimedLevelRewardLvl, 5).StartOnBoard();
        var level = AppData.Stat<IntStat>(StatKeys.Level);
        // The level jumps to 5 with customers done up to level 2, and the mark ends at 4, one
        // below the level reached. Setting 5 a second time must not bring the same customers
        // again.
        level.Value = 5;
        level.Value = 5;
        game.Wait(3);
        Assert.Equal(["Bard", "Witch"], Faces);
        Assert.Equal(4, AppData.Instance.LastCompletedCustomerLevel);

        game.Restart();
        game.WaitForBoard();
        Assert.Equal(["Bard", "Witch"], Faces);
    }

    [Theory]
    [InlineData("onboarding", "\"gift\": \"PotionBox_2\"", "\"gift\": \"Coin_1\"", "sequence 4, Knight: Potion_3 cannot be made")]
    [InlineData("onboarding", "\"Witch\"", "\"Troll\"", "Troll: there is no such character")]
    [InlineData("levels", "\"Herb_7\"", "\"Herb_9\"", "level 13, Fox: there is no item named Herb_9")]
    [InlineData("levels", "\"Herb_5\"]", "\"Mushroom_2\"]", "level 2, Gnome: Mushroom_2 cannot be made")]
    [InlineData("generator", ", 240]", "]", "Potion level 9 has no price")]
    [InlineData("generator", "\"1\": {", "\"0.9\": {", "offsets: its keys must ascend to 1")]
    public void A_table_with_a_gap_names_its_entry(string table, string sound, string faulty, string complaint)
    {
        var file = $"data/customers/{table}.json";
        // One file is altered on its way in and the others are read as they are. If the sound text
        // were no longer in the file, Replace would change nothing, no exception would come and
        // the test would fail, so these strings must follow the data files.
        var failure = Assert.Throws<ContentException>(() => LoadTables(path =>
            path == file ? ContentFolder.Read(path).Replace(sound, faulty, StringComparison.Ordinal) : ContentFolder.Read(path)));
        Assert.Contains(file, failure.Message);
        Assert.Contains(complaint, failure.Message);
    }

    private static CustomerTables LoadTables(Func<string, string>? read = null)
    {
        // The engine runs just for the loading and is disposed on return, before a caller starts a
        // game of its own.
        using var game = TestGame.EngineOnly();
        return CustomerTables.Load(read ?? ContentFolder.Read, BoardTables.Current);
    }
}
