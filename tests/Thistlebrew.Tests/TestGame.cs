using Thistlebrew.Engine;
using Thistlebrew.Workbench.Driving;

// One process holds one running game at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Thistlebrew.Tests;

/// <summary>Games for tests to start from.</summary>
public static class TestGame
{
    /// <summary>The engine with an empty scene tree and nothing of the game.</summary>
    public static GameDriver EngineOnly() => new GameDriver { Boot = (host, _) => App.Start(host) }.Start();
}
