namespace Thistlebrew.Game.Core.Components;

/// <summary>Hides a second entity for as long as the extended one is there.</summary>
public sealed class EntityExtension_ComplementaryObjects : ComponentExtension<Entity>
{
    public Entity? ComplementaryEntity { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        ComplementaryEntity?.SetActive(false, LockReasons.Complementary);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        ComplementaryEntity?.SetActive(true, LockReasons.Complementary);
    }
}
