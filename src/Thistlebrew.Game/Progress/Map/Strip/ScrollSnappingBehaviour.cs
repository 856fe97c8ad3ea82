using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Progress.Map.Strip;

/// <summary>Moves its object with the strip. Whoever else moves the object disables this first, or captures afterwards.</summary>
public sealed class ScrollSnappingBehaviour : Behaviour
{
    private float _scrollPosition;
    private Vector2 _defaultPosition;

    private MapScrollBehaviour Scroll => field ??= this.Require<MapElement>().ScrollBehaviour;

    /// <summary>Captures where the object stands on the strip now.</summary>
    public void UpdateScrollPosition() => (_scrollPosition, _defaultPosition) = (Scroll.Position, Object.AnchoredPosition);

    protected override void HandleEnabled()
    {
        Scroll.PositionChanged += OnPositionChanged;
        UpdateScrollPosition();
    }

    protected override void HandleDisabled() => Scroll.PositionChanged -= OnPositionChanged;

    private void OnPositionChanged(float position) =>
        Object.AnchoredPosition = _defaultPosition + new Vector2(0, _scrollPosition - position);
}
