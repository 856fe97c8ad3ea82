using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>Takes the energy symbol off a box that needs no energy.</summary>
public sealed class SpawnerBoxExtension_EnergyIndicator : ComponentExtension<SpawnerBoxElement>
{
    public required SceneObject EnergyIndicator { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        EnergyIndicator.Active = BaseComponent.Definition.ConsumesEnergy;
    }
}
