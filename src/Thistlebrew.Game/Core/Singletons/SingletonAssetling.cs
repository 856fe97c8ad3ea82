using Thistlebrew.Engine;

namespace Thistlebrew.Game.Core.Singletons;

/// <summary>A data table of which the first one loaded serves the whole run.</summary>
public abstract class SingletonAssetling<T> where T : SingletonAssetling<T>
{
    protected SingletonAssetling() => RunState.Shared<Slot>().First ??= (T)this;

    /// <summary>Null until such a table has been loaded.</summary>
    public static T? Instance => RunState.Shared<Slot>().First;

    private sealed class Slot
    {
        public T? First { get; set; }
    }
}
