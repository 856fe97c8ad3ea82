/*
 * Holds what the staged tests share: a driver that advances game time, a list of callbacks, and
 * helpers to place nodes and compare vectors.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ui.Animation;

/// <summary>An empty stage, and a record of which callbacks came.</summary>
public abstract class StagedTests : IDisposable
{
    /// <summary>
    /// Created after a derived class's field initializers but before its constructor body, so
    /// staging belongs in that body.
    /// </summary>
    protected GameDriver Driver { get; } = TestGame.EngineOnly();
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Stage<T>(T node) where T : INode => SceneTree.Scene.Place(node);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    protected Action Note(string call) => () => Calls.Add(call);
}
