using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Singletons;

/// <summary>A singleton whose object, with everything under it, outlasts scenes. A second one is destroyed on the spot.</summary>
public abstract class SingletonRoot<T> : SingletonBehaviour<T> where T : SingletonRoot<T>
{
    protected override void HandleCreated()
    {
        if (Existing == this)
            SceneTree.KeepAcrossScenes(Object);
        else
            Object.DestroyNow();
    }
}
