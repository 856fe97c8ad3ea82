using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Core.Singletons;

/// <summary>A lockable component of which there is one, found only on an active object.</summary>
public abstract class SingletonComponent<T> : ComponentBase where T : SingletonComponent<T>
{
    /// <inheritdoc cref="SingletonBehaviour{T}.Instance"/>
    public static T? Instance => Existing ?? SceneInstance<T>.LogMissing();

    /// <inheritdoc cref="SingletonBehaviour{T}.Required"/>
    public static T Required => Existing ?? SceneInstance<T>.ThrowMissing();

    /// <inheritdoc cref="SingletonBehaviour{T}.Existing"/>
    public static T? Existing => SceneInstance<T>.Find(includeInactive: false);
}
