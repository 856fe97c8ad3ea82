using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Scrolling;

/// <summary>Gives a drag to the pages if it sets off sideways, and to the map if it sets off up or down.</summary>
public sealed class DragNotifierBehaviour : Behaviour, IPointerDrag, IPointerWheel
{
    private Vector2 _totalMovement;
    private IPointerDrag? _chosen;

    /// <summary>The pages. It may be set later, since they usually hold this surface.</summary>
    public IPointerDrag Target { get => field ??= this.Require<ScrollBehaviour>(); set; }
    public required IPointerDrag MapScroll { get; init; }
    public float NotifyThreshold { get; init; } = 20;

    public void HandleBeginDrag(PointerEvent pointer) => (_chosen, _totalMovement) = (null, Vector2.Zero);

    public void HandleDrag(PointerEvent pointer)
    {
        if (_chosen is not null)
        {
            _chosen.HandleDrag(pointer);
            return;
        }
        _totalMovement += pointer.Delta;
        Log.Info($"TotalMovement: {_totalMovement}");
        _chosen = Math.Abs(_totalMovement.X) >= NotifyThreshold ? Target
            : Math.Abs(_totalMovement.Y) >= NotifyThreshold ? MapScroll
            : null;
        _chosen?.HandleBeginDrag(pointer);
    }

    public void HandleEndDrag(PointerEvent pointer) => _chosen?.HandleEndDrag(pointer);

    public void HandleWheel(float notches) => (MapScroll as IPointerWheel)?.HandleWheel(notches);
}
