/*
 * Checks when routines and awaited tasks go on, and what stops them. Both overloads of After wait
 * for something and then add a name to the shared _done list, one as a routine run by an Owner,
 * the other as an async method. The test moves time on through the driver, so the list shows
 * exactly what had finished by a given moment.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Tests.Engine.Timing;

public sealed class WaitingTests
{
    private readonly List<string> _done = [];

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate the parent for a moment", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void A_routine_outlives_only_the_disabling_of_its_behaviour(string what, bool goesOn)
    {
        using var game = TestGame.EngineOnly();
        var owner = new Owner().AsObject();
        var parent = SceneTree.Scene.Place(new SceneObject().Holding(owner));
        owner.Run(After(Wait.Seconds(0.1f), "done"));
        Action interrupt = what switch
        {
            "disable" => () => owner.Enabled = false,
            "destroy" => () => parent.Destroy(),
            "stop" => owner.StopRoutines,
            _ => () => (parent.Active, parent.Active) = (false, true),
        };
        interrupt();
        game.Wait(1);
        Assert.Equal(goesOn, _done.Contains("done"));
    }

    [Fact]
    public void Routines_resume_in_the_order_of_the_frame_and_one_that_throws_stops_no_other()
    {
        using var game = TestGame.EngineOnly();
        game.Log.Expect("spilt");
        // The frame is made long enough to contain a physics step; without one, "physics" would be
        // missing from the list.
        game.FrameSeconds = 0.03f;
        var owner = SceneTree.Scene.Place(new Owner().AsObject());
        // The routines are started in a different order from the one expected, so the result can
        // come only from the order of the frame.
        owner.Run(After(Wait.EndOfFrame, "end"));
        var thrower = owner.Run(After(Wait.Until(() => throw new InvalidOperationException("spilt")), "never"));
        owner.Run(After(Wait.NextFrame, "frame"));
        owner.Run(After(Wait.PhysicsStep, "physics"));
        game.Step();
        Assert.Equal(["physics", "frame", "end"], _done);
        Assert.False(thrower.IsRunning);
    }

    [Fact]
    public void Game_time_obeys_the_time_scale_and_no_time_passes_while_paused()
    {
        using var game = TestGame.EngineOnly();
        var owner = SceneTree.Scene.Place(new Owner().AsObject());
        Clock.Scale = 0.25f;
        owner.Run(After(Wait.Seconds(1), "game routine"));
        owner.Run(After(Wait.RealSeconds(1), "real routine"));
        After(Clock.Delay(1, realTime: false), "game delay").Forget();
        After(Clock.Delay(1), "real delay").Forget();
        App.SetPaused(true);
        // These ten seconds must not count for either clock, or all four waits would be over
        // before the pause ends.
        game.Wait(10);
        App.SetPaused(false);
        game.Wait(0.9f);
        Assert.Empty(_done);
        // That makes 3.9 seconds of running time: past 1 real second, but only 0.975 of game time
        // at a scale of 0.25. The last 0.2 brings it to 4.1 and 1.025.
        game.Wait(3);
        Assert.Equal(["real routine", "real delay"], _done);
        game.Wait(0.2f);
        Assert.Equal(["game routine", "game delay"], _done[2..]);
    }

    [Fact]
    public void Work_that_ends_on_another_thread_goes_on_within_a_frame()
    {
        using var game = TestGame.EngineOnly();
        var work = new TaskCompletionSource();
        After(work.Task, "done").Forget();
        var elsewhere = new Thread(work.SetResult);
        elsewhere.Start();
        // After Join the task is surely complete, yet nothing is done: the continuation must wait
        // for the main thread's next frame instead of running on the other thread.
        elsewhere.Join();
        Assert.Empty(_done);
        game.Step();
        Assert.Equal(["done"], _done);
    }

    private IEnumerator<Wait> After(Wait wait, string name)
    {
        yield return wait;
        _done.Add(name);
    }

    private async Task After(Task task, string name)
    {
        await task;
        _done.Add(name);
    }

    private sealed class Owner : Behaviour;
}
