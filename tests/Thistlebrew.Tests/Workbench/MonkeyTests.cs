/*
 * Checks the monkey from both sides: a fault planted in a running game must come back as a failure
 * text, and one seed must give one trace. Each entry of the fault table hooks itself onto a run
 * before it is played, and the playing then sets it off, at boot, at a step or at a commit. Board
 * faults wait for an initialized table and then act once. The text must hold both the entry's key
 * and the command line that repeats the run.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Board;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;
using Thistlebrew.Workbench.Monkeying;

namespace Thistlebrew.Tests.Workbench;

public sealed class MonkeyTests
{
    private const int Seed = 3;

    // By what the monkey must then say.
    private static readonly Dictionary<string, Action<MonkeyRun>> Faults = new()
    {
        ["Planted"] = OnTheBoard(_ => Guard.Run(() => throw new InvalidOperationException("Planted"))),
        ["A count is negative"] = OnTheBoard(_ => AppData.Instance.Energy = -1),
        ["and its view disagree"] = OnTheBoard(item => item.Object.Destroy()),
        ["but is saved with"] = OnTheBoard(item => item.Data.InstanceId = "changed and not saved"),
        ["records of a Box"] = OnTheBoard(_ => AppData.Instance.SpawnerBoxStates.RemoveAt(0)),
        ["credits of auto-spawning boxes"] = OnTheBoard(_ => AppData.Instance.AutoSpawnerStates.Add(new() { ItemInstanceId = "gone" })),
        ["cannot be touched"] = OnTheBoard(item => item.SetInteractable(false)),
        ["A reward came apart"] = OnTheBoard(_ => InventoryController.Required.TryAdd(new Item(Currencies.Coin, 5))),
        ["no way back to the board"] = OnTheBoard(_ => SceneTree.Root.Place(Panels.Layer("Hung", 999).With(new HitArea()))),
        ["A quit changed the save"] = run => run.Booted += () => App.Quitting += () => AppData.Instance.Energy++,
        ["no moment of the run"] = run => run.Booted += () => Commits.Gathering += SaveWhatNeverWas,
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_planted_fault_is_found_and_its_seed_is_told(string complaint)
    {
        var save = new PreparedSave().WithBoard("HerbBox_3", "Herb_3", "Herb_3", "PotionBox_3").ToDisk();
        var run = new MonkeyRun(Seed, new(), save);
        using var game = run.Game;
        // The hook goes in before Play, since it acts on events that the run raises while it is
        // playing.
        Faults[complaint](run);

        // A torn save shows only after a kill; the other faults need no action at all.
        var actions = complaint == "no moment of the run" ? 20_000 : 0;
        var failure = run.Play(actions);

        Assert.Contains(complaint, failure);
        Assert.Contains($"monkey --seed {Seed} --runs 1 --actions {actions}", failure);
    }

    [Fact]
    public void A_seed_repeats_its_run_whatever_was_played_before()
    {
        var first = Trace(Seed);
        // A run of another seed comes between the two, so state that leaked from run to run would
        // show as a difference in the second trace.
        Trace(Seed + 1);
        Assert.Equal(first, Trace(Seed));

        static string Trace(int seed)
        {
            var (run, trace) = (new MonkeyRun(seed, new()), new StringWriter());
            run.Trail.Echo = trace;
            // Null means no complaint, so the traces compared come from runs that played through.
            Assert.Null(run.Play(200));
            return trace.ToString();
        }
    }

    private static void SaveWhatNeverWas()
    {
        // Skipped while the app quits, so the odd energy is written at a commit gathered during
        // play and not at one gathered by the quit itself.
        if (!App.IsQuitting)
            SettingsStore.SetInt(StatKeys.Energy, 77_777);
    }

    /// <summary>Breaks something once, as soon as the board stands, given its first item.</summary>
    private static Action<MonkeyRun> OnTheBoard(Action<ItemEntity> plant) => run =>
    {
        run.Game.Options = run.Game.Options with { Scene = Thistlebrew.Game.SceneNames.Board };
        run.Game.Stepped += PlantOnce;

        void PlantOnce()
        {
            if (TableController.Existing is not { IsInitialized: true } table)
                return;
            // Unhooked before the plant runs, so it acts once even when the plant throws or the
            // game steps again.
            run.Game.Stepped -= PlantOnce;
            plant(table.Cells[0].Item!);
        }
    };
}
