using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Pools;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The objects that live for the whole run. They come alive in the order written, before the first scene.</summary>
public static class PersistentRoots
{
    public static void Place()
    {
        SceneTree.Root.Place(Framework());
        SceneTree.Root.Place(GameControllers());
        SceneTree.Root.Place(InputListeners());
    }

    private static SceneObject Framework() => new VantryRoot().AsObject().Object.Fill().Holding(
        new PoolController().AsObject(),
        new CoroutineController().AsObject(),
        ServiceObjects.Build());

    private static SceneObject GameControllers() => new QuillfenRoot().AsObject().Object.Fill();

    private static SceneObject InputListeners() => new EventSystemRoot().AsObject().Object.Fill();
}
