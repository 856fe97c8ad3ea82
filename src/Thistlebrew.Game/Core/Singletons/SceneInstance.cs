using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Singletons;

/// <summary>Finds the one behaviour of a type and remembers it until it is destroyed.</summary>
internal sealed class SceneInstance<T> where T : Behaviour
{
    private T? _found;

    private static string Missing => $"There is no {typeof(T).Name} in scene";

    public static T? Find(bool includeInactive)
    {
        var slot = RunState.Shared<SceneInstance<T>>();
        return slot._found ?? slot.Remember(SceneTree.Find<T>(includeInactive));
    }

    public static T? LogMissing()
    {
        Log.Warning(Missing);
        return null;
    }

    public static T ThrowMissing() => throw new InvalidOperationException(Missing);

    // Letting go at once matters: through its wiring, one behaviour holds on to its whole scene.
    private T? Remember(T? found)
    {
        found?.UndoOnDestroy(() => _found = null);
        return _found = found;
    }
}
