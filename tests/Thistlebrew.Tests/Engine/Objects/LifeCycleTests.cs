/*
 * Records the life-cycle calls of Spy behaviours to pin down their order. Each Spy writes its name
 * and the call into the list it shares with the test, so one comparison covers order, omissions
 * and repeats across several objects.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Tests.Engine.Objects;

public sealed class LifeCycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_placed_tree_is_wholly_created_before_any_of_it_is_enabled()
    {
        using var game = TestGame.EngineOnly();
        // "off" is created but not enabled, because only the behaviour is disabled. "hidden" sits
        // in an inactive object and is not even created.
        SceneTree.Scene.Place(new SceneObject().With(new Spy("a", _calls)).Holding(
            new Spy("off", _calls) { Enabled = false }.AsObject(),
            new Spy("hidden", _calls).AsObject().Inactive(),
            new Spy("b", _calls).AsObject()));
        Assert.Equal(["a created", "off created", "b created", "a enabled", "b enabled"], _calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_disables_first()
    {
        using var game = TestGame.EngineOnly();
        var spy = SceneTree.Scene.Place(new Spy("a", _calls).AsObject());
        // Placing has already logged the creation and enabling; clearing leaves only what follows
        // Destroy.
        _calls.Clear();
        spy.Object.Destroy();
        Assert.True(spy.IsAlive());
        // Destroy only marks the object, so this frame still gives it its start and frame calls
        // before it is disabled and destroyed.
        game.Step();
        Assert.Equal(["a start", "a frame", "a disabled", "a destroyed"], _calls);
        Assert.False(spy.IsAlive());
        Assert.Null(SceneTree.Find<Spy>(includeInactive: true));
    }

    private sealed class Spy(string name, List<string> calls) : Behaviour
    {
        protected override void HandleCreated() => calls.Add($"{name} created");
        protected override void HandleEnabled() => calls.Add($"{name} enabled");
        protected override void HandleStart() => calls.Add($"{name} start");
        protected override void HandleFrame() => calls.Add($"{name} frame");
        protected override void HandleDisabled() => calls.Add($"{name} disabled");
        protected override void HandleDestroyed() => calls.Add($"{name} destroyed");
    }
}
