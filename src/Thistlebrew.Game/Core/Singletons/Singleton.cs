using Thistlebrew.Engine;

namespace Thistlebrew.Game.Core.Singletons;

/// <summary>A plain object of which the run has one, made at its first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => RunState.Shared<T>();
}
