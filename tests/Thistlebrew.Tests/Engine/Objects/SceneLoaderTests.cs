/*
 * Checks when a scene change takes effect and which request wins if several overlap. Scenes are
 * registered as factories under a name, a load is then asked for, and frames have to be stepped
 * before it finishes and Loaded is raised.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Tests.Engine.Objects;

public sealed class SceneLoaderTests
{
    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_persistent_objects()
    {
        using var game = TestGame.EngineOnly();
        var (passing, lasting) = (SceneTree.Scene.Place(new SceneObject()), SceneTree.Scene.Place(new SceneObject()));
        SceneTree.KeepAcrossScenes(lasting);
        SceneLoader.Register("Next", () => new Button().AsObject().Object);
        var isReadyWhenAnnounced = false;
        // The handler looks for the new button at the moment of the event, which proves that the
        // scene is already running when listeners hear of it.
        SceneLoader.Loaded += _ => isReadyWhenAnnounced = SceneTree.Find<Button>() is { IsRunning: true };

        var load = SceneLoader.LoadWithProgress("Next");
        load.IsHeld = true;
        game.Wait(1);
        // Held, a load reaches progress 1 without being done, and the old scene lives on. Code
        // that waits for IsDone would therefore wait until the hold is lifted.
        Assert.Equal((1, false, true), (load.Progress, load.IsDone, passing.IsAlive()));

        load.IsHeld = false;
        game.Step();
        Assert.Equal((true, false, true), (load.IsDone, passing.IsAlive(), lasting.IsAlive()));
        Assert.True(isReadyWhenAnnounced);
    }

    [Fact]
    public void The_last_scene_asked_for_wins_unless_there_is_no_such_scene()
    {
        using var game = TestGame.EngineOnly();
        game.Log.Expect("no scene named Typo");
        List<string> loaded = [];
        SceneLoader.Loaded += loaded.Add;
        SceneLoader.Register("Slow", () => new());
        SceneLoader.Register("Quick", () => new());
        SceneLoader.LoadWithProgress("Slow");
        game.Step();
        SceneLoader.Load("Quick");
        // The unknown name only logs its message. It must not cancel "Quick", which has itself
        // displaced the "Slow" load begun a frame earlier.
        SceneLoader.Load("Typo");
        game.Wait(1);
        Assert.Equal(["Quick"], loaded);
    }
}
