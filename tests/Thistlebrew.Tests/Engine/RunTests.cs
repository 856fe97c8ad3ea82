/*
 * Checks what passes from one run of the engine to the next, what stays in memory after a run, and
 * whether a run can be repeated exactly. The engine is reached through statics such as Clock,
 * Pointer, App and SceneTree, so whatever a run leaves in them would show up in the next. Some
 * tests start the bare engine, others the whole game through GameDriver.
 */
using System.Runtime.CompilerServices;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Engine;

public sealed class RunTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_of_a_run_reaches_the_next(bool killed)
    {
        using var game = TestGame.EngineOnly();
        List<string> leaks = [];
        var lateAnswer = new TaskCompletionSource();
        // The continuation is registered during the first run but its task is completed only in
        // the second, as a late reply from a service would be.
        lateAnswer.Task.GetAwaiter().OnCompleted(() => leaks.Add("continuation"));
        MainThread.Schedule(1, realTime: true, () => leaks.Add("timer"));
        App.PauseChanged += _ => leaks.Add("event");
        Clock.Scale = 0;
        Pointer.Press(Screen.Center);

        Action<TimeSpan> restart = killed ? game.KillAndRestart : game.Restart;
        restart(TimeSpan.Zero);
        lateAnswer.SetResult();
        // The pause would raise the old PauseChanged handler, and the two seconds that follow
        // outlast the one-second timer, so each leak gets its chance to show.
        game.Pause(TimeSpan.FromMinutes(1));
        game.Wait(2);

        Assert.Empty(leaks);
        Assert.Equal((1, false), (Clock.Scale, Pointer.IsDown));
    }

    [Fact]
    public void No_object_of_the_whole_game_is_held_once_it_has_ended()
    {
        var root = PlayAndKill();
        GC.Collect();
        Assert.False(root.IsAlive, "A static readonly field, or a static of a generic class, holds on to the scene tree.");

        // Without NoInlining the driver or the root could live on in a stack slot or register of
        // the caller, and the collection would then spare the tree for no fault of the game.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference PlayAndKill()
        {
            new GameDriver().Start().Wait(3);
            var root = new WeakReference(SceneTree.Root);
            App.Kill();
            return root;
        }
    }

    [Fact]
    public void Two_runs_with_one_seed_give_one_log_and_one_save()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));
    }

    private static List<string> Play(int seed)
    {
        using var game = new GameDriver { Seed = seed }.Start();
        // The taps come from a fixed seed of their own, so runs with different game seeds get the
        // same input and can differ only through the game's own chance.
        var hand = new Random(1);
        for (var visit = 0; visit < 2; visit++)
        {
            for (var tap = 0; tap < 40; tap++)
            {
                game.Tap(Screen.Size * new Vector2(hand.NextSingle(), hand.NextSingle()));
                game.Wait(0.2f);
                // Logging the frame, the behaviour count and fresh random values after each tap
                // makes two runs part at the first tap where they differ, not just in the final
                // save.
                Log.Info($"{Clock.Frame} {SceneTree.BehaviourCount} {Chance.Value} {Chance.NewId()}");
            }
            game.Restart(TimeSpan.FromHours(1));
        }
        return [.. game.Log.Lines, game.Disk.Read(SettingsStore.FileName) ?? ""];
    }
}
