using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Singletons;

/// <summary>A behaviour of which there is one, found even on an inactive object.</summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    /// <summary>The instance; its absence is logged.</summary>
    public static T? Instance => Existing ?? SceneInstance<T>.LogMissing();

    /// <summary>The instance, for code that cannot work without it.</summary>
    public static T Required => Existing ?? SceneInstance<T>.ThrowMissing();

    /// <summary>The instance, where its absence is normal: in teardown, or in a scene that has none.</summary>
    public static T? Existing => SceneInstance<T>.Find(includeInactive: true);
}
