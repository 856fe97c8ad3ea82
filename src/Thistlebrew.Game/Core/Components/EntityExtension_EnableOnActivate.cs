/*
 * Follows ActiveStateChanged, which reports true only after the activation animation, so
 * TargetComponent is enabled once BaseEntity has finished appearing; HandleEnabled catches up with
 * a state already reached.
 */
namespace Thistlebrew.Game.Core.Components;

/// <summary>Enables a component while an entity is fully shown.</summary>
public sealed class EntityExtension_EnableOnActivate : ComponentBase
{
    public required Entity BaseEntity { get; init; }
    public required ComponentBase TargetComponent { get; init; }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        this.FollowActiveState(BaseEntity, Mirror);
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Mirror(BaseEntity.IsActive);
    }

    private void Mirror(bool active) => TargetComponent.SetEnable(active);
}
