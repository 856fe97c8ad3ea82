/*
 * Checks how components and entities are switched by named reasons, so that one caller cannot undo
 * what another still wants. SetEnable and SetActive are called with reasons "a" and "b", and the
 * tests follow the visible state and the reported changes after each call. Further tests cover a
 * hidden parent, show and hide animations, the inverse entity and the root that outlasts scenes.
 * Each starts a bare game without a board and places its objects into the current scene.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Animation.Transforms;

namespace Thistlebrew.Tests.Game.Core.Components;

public sealed class LockTests
{
    [Fact]
    public void A_component_and_its_extension_stay_disabled_until_the_last_reason_goes()
    {
        using var game = TestGame.EngineOnly();
        var other = SceneTree.Scene.Place(new Entity().AsObject());
        var extension = new EntityExtension_ComplementaryObjects { ComplementaryEntity = other };
        var entity = SceneTree.Scene.Place(new Entity().AsObject().With(extension));
        // The complementary object is active just while the entity is disabled, so it must be
        // hidden as soon as the entity is placed.
        Assert.False(other.ActiveSelf);

        entity.SetEnable(false, "a");
        entity.SetEnable(false, "b");
        // Withdraws one of two reasons; "b" still holds, so entity and extension stay disabled.
        entity.SetEnable(true, "a");
        Assert.Equal((false, false, true), (entity.Enabled, extension.Enabled, other.ActiveSelf));
        entity.SetEnable(true, "b");
        Assert.Equal((true, true, false), (entity.Enabled, extension.Enabled, other.ActiveSelf));
    }

    [Fact]
    public void Only_a_call_that_changes_an_entity_reports_true_and_it_does_so_first()
    {
        using var game = TestGame.EngineOnly();
        var entity = SceneTree.Scene.Place(new Entity().AsObject());
        List<(bool Changes, bool Shown)> reports = [];
        // The entity begins shown, so releasing "a" changes nothing. Hiding for "a" does, and is
        // reported while the entity is still shown. Hiding for "b" and releasing "a" change
        // nothing, since a reason remains throughout. Releasing "b" shows the entity, again
        // reported beforehand, while it is still hidden.
        foreach (var (show, reason) in ((bool, string)[])[(true, "a"), (false, "a"), (false, "b"), (true, "a"), (true, "b")])
            entity.SetActive(show, reason, onStateChangeResult: changes => reports.Add((changes, entity.ActiveSelf)));
        Assert.Equal([(false, true), (true, true), (false, false), (false, false), (true, false)], reports);
        Assert.True(entity.IsActive);
    }

    [Fact]
    public void An_entity_shown_under_a_hidden_parent_reports_when_the_parent_appears()
    {
        using var game = TestGame.EngineOnly();
        var entity = new Entity().AsObject().Inactive();
        var parent = SceneTree.Scene.Place(new SceneObject().Holding(entity).Inactive());
        // Null stands for no report yet, which a plain bool could not tell from a report of false.
        bool? report = null;
        entity.SetActive(true, onStateChangeResult: changed => report = changed);
        Assert.Null(report);
        parent.Active = true;
        Assert.True(report);
    }

    [Fact]
    public void An_entity_counts_as_shown_after_its_animation_and_cannot_be_called_back_while_it_leaves()
    {
        using var game = TestGame.EngineOnly();
        var (panel, spring) = (new SceneObject(), new ScaleAnimationModel());
        var animator = new AnimatorBehaviour
        {
            [AnimationKey.Activation] = [spring.On(panel)],
            [AnimationKey.Deactivation] = [spring.On(panel)],
        };
        var entity = new Entity { Animator = animator };
        SceneTree.Scene.Place(panel.With(entity, animator));
        Assert.False(entity.IsActive);
        game.WaitUntil(() => entity.IsActive);

        entity.SetActive(false);
        // The call to show arrives while the entity is leaving and is ignored. ActiveSelf is still
        // true at first because the animation is running, and the wait proves that it ends hidden
        // all the same.
        entity.SetActive(true);
        Assert.True(entity.ActiveSelf);
        game.WaitUntil(() => !entity.ActiveSelf);

        // Without animation there is nothing to wait for, so IsActive must be true within the
        // call.
        entity.SetActive(true, animate: false);
        Assert.True(entity.IsActive);
    }

    [Fact]
    public void An_inverse_entity_is_shown_while_any_reason_holds_it()
    {
        using var game = TestGame.EngineOnly();
        var blocker = SceneTree.Scene.Place(new InverseEntity().AsObject().Inactive());
        blocker.SetActive(true, "a");
        blocker.SetActive(true, "b");
        // An ordinary entity needs every hiding reason gone to be shown; here one remaining reason
        // to show, "b", is enough.
        blocker.SetActive(false, "a");
        Assert.True(blocker.IsActive);
        blocker.SetActive(false, "b");
        Assert.False(blocker.ActiveSelf);
    }

    [Fact]
    public void The_first_root_outlasts_scenes_and_a_second_is_destroyed()
    {
        using var game = TestGame.RootsOnly();
        var first = QuillfenRoot.Required;
        // The second root must be gone as soon as it is placed, without a frame in between.
        Assert.False(SceneTree.Scene.Place(new QuillfenRoot().AsObject()).IsAlive());
        SceneLoader.Load(TestGame.EmptyScene);
        game.Step();
        Assert.Same(first, QuillfenRoot.Instance);
    }
}
