/*
 * Passes each enable change of Component to TargetEntity.SetActive with the default reason and
 * animation; HandleEnabled applies the present state too, since the event reports only changes.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Components;

/// <summary>Shows an entity while a component is enabled.</summary>
public sealed class EntityExtension_ActivateOnEnable : Behaviour
{
    public required ComponentBase Component { get; init; }
    public required Entity TargetEntity { get; init; }

    protected override void HandleCreated() => this.FollowEnableState(Component, Mirror);
    protected override void HandleEnabled() => Mirror(Component.Enabled);

    private void Mirror(bool enabled) => TargetEntity.SetActive(enabled);
}
