using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game;
using Thistlebrew.Scenes.Boot;
using Thistlebrew.Workbench.Driving;

// One process holds one running game at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Thistlebrew.Tests;

/// <summary>Games for tests to start from.</summary>
public static class TestGame
{
    public const string EmptyScene = "Empty";

    /// <summary>The engine with an empty scene tree and nothing of the game.</summary>
    public static GameDriver EngineOnly() => new GameDriver { Boot = (host, _) => StartEngine(host) }.Start();

    /// <summary>The persistent roots (stats, inventories, services) and an empty scene, new or from a save.</summary>
    public static GameDriver RootsOnly(PreparedSave? save = null) => new GameDriver
    {
        Disk = save?.ToDisk() ?? new MemoryDisk(),
        Boot = (host, options) =>
        {
            Startup.Begin(host, options);
            SceneLoader.Register(EmptyScene, () => new SceneObject(EmptyScene).Fill());
            SceneLoader.Load(EmptyScene);
        },
    }.Start();

    /// <summary>The whole game on a board that begins with these cells, written as in the starting layout.</summary>
    public static GameDriver OnBoard(params string[] cells) => new PreparedSave().WithBoard(cells).StartOnBoard();

    private static void StartEngine(Host host)
    {
        // Tests place the game's behaviours on the bare engine too, and their statics must not reach the next test.
        RunState.Track(typeof(GameOptions).Assembly);
        RunState.Track(typeof(Startup).Assembly);
        App.Start(host);
    }
}
