using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Map.Strip;

namespace Thistlebrew.Game.Progress.Map.Figures;

/// <summary>The wizard on the map, and the stage on which he stands.</summary>
public sealed class WizardElement : Behaviour
{
    public event Action? IndexUpdated;

    public required ScrollSnappingBehaviour SnappingBehaviour { get; init; }
    public required WizardWalkingBehaviour WalkingBehaviour { get; init; }
    public required WizardTeleportBehaviour TeleportBehaviour { get; init; }
    public required PettingDragonBehaviour PettingDragonBehaviour { get; init; }

    public IntVector Index { get; private set; } = new(1, 1);

    /// <summary>The stage to which he is walking, or else his own.</summary>
    public IntVector Destination { get; set; }

    /// <summary>Where he is on the strip, however it is scrolled.</summary>
    public Vector2 StripPosition
    {
        get => Object.AnchoredPosition + Scrolled;
        set => Object.AnchoredPosition = value - Scrolled;
    }

    public MapElement Map => field ??= this.Require<MapElement>();

    private Vector2 Scrolled => new(0, Map.ScrollBehaviour.Position);

    public void StandOn(IntVector stage)
    {
        Index = Destination = stage;
        StripPosition = Map.StripPositionOf(stage);
        SnappingBehaviour.UpdateScrollPosition();
        Map.UpdateStageSortingOrders(stage);
        Guard.Raise(IndexUpdated);
    }
}
