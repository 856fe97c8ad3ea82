/*
 * Ties an event subscription to the life of the listener: the handler is added at once, and
 * UndoOnDestroy is given its removal. The source's present state is not reported, so callers read
 * it themselves.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Components;

/// <summary>Subscriptions to another component's state that end with the listener.</summary>
public static class ComponentLinks
{
    public static void FollowEnableState(this Behaviour listener, ComponentBase source, Action<bool> onChange)
    {
        source.EnableStateChanged += Relay;
        listener.UndoOnDestroy(() => source.EnableStateChanged -= Relay);

        // Named, so that adding and removing use equal delegates.
        void Relay(ComponentBase component, bool enabled) => onChange(enabled);
    }

    public static void FollowActiveState(this Behaviour listener, Entity source, Action<bool> onChange)
    {
        source.ActiveStateChanged += Relay;
        listener.UndoOnDestroy(() => source.ActiveStateChanged -= Relay);

        void Relay(Entity entity, bool active) => onChange(active);
    }
}
