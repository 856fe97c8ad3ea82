/*
 * Brings the game up on a host: it starts the engine, picks the outside services, places the
 * lasting objects and debug tools, and registers the scenes.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Game.Services;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Lab;

namespace Thistlebrew.Scenes.Boot;

/// <summary>Starts Thistlebrew on a host. From then on the host steps it through <see cref="App"/>.</summary>
public static class Startup
{
    public static void Begin(Host host, GameOptions options)
    {
        RunState.Track(typeof(GameOptions).Assembly);
        RunState.Track(typeof(Startup).Assembly);
        App.Start(host);
        OutsideServices.Choose(options);
        // With no scene in the options, the run begins at the title.
        PersistentRoots.Place(firstScene: options.Scene ?? SceneNames.Title);
        DebugTools.Place();
        RegisterScenes();
    }

    private static void RegisterScenes()
    {
        // The Build methods themselves are handed over, not their results, so registering a scene
        // builds nothing yet.
        SceneLoader.Register(SceneNames.Title, TitleScene.Build);
        SceneLoader.Register(SceneNames.Board, MergeScene.Build);
        LabRoots.RegisterScenes();
    }
}
