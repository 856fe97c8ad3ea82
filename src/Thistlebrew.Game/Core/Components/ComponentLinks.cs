using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Components;

/// <summary>A subscription to another component's enabled state that ends with the listener.</summary>
public static class ComponentLinks
{
    public static void FollowEnableState(this Behaviour listener, ComponentBase source, Action<bool> onChange)
    {
        source.EnableStateChanged += Relay;
        listener.UndoOnDestroy(() => source.EnableStateChanged -= Relay);

        void Relay(ComponentBase component, bool enabled) => onChange(enabled);
    }
}
