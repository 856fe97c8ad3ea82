using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>Where a level's states find its panels.</summary>
public sealed class MainCanvasManager : SingletonBehaviour<MainCanvasManager>
{
    public required IReadOnlyList<Behaviour> UIManagers { get; init; }

    /// <summary>The first panel of exactly this class.</summary>
    public T? Get<T>() where T : Behaviour => UIManagers.FirstOrDefault(manager => manager.GetType() == typeof(T)) as T;
}
