/*
 * Forwards each enable change of BaseComponent to TargetComponent.SetEnable with the default
 * reason, and applies the present state when itself enabled; a target disabled for another reason
 * stays off.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Components;

/// <summary>Enables one component while another is enabled.</summary>
public sealed class ComponentExtension_EnableWithComponent : Behaviour
{
    public required ComponentBase BaseComponent { get; init; }
    public required ComponentBase TargetComponent { get; init; }

    protected override void HandleCreated() => this.FollowEnableState(BaseComponent, Mirror);
    protected override void HandleEnabled() => Mirror(BaseComponent.Enabled);

    private void Mirror(bool enabled) => TargetComponent.SetEnable(enabled);
}
