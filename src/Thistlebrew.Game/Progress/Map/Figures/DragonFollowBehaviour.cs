using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Progress.Map.Figures;

/// <summary>Draws the dragon to its place at the wizard's shoulder.</summary>
public sealed class DragonFollowBehaviour : Behaviour
{
    public required Vector2 FollowOffset { get; init; }

    /// <summary>The share of the way that is covered, per second.</summary>
    public float Speed { get; init; } = 3;

    private DragonElement Dragon => field ??= this.Require<DragonElement>();

    protected override void HandleFrame()
    {
        if (Dragon.Wizard is not { } wizard)
            return;
        var place = wizard.Object.AnchoredPosition + FollowOffset;
        Object.AnchoredPosition = Vector2.Lerp(Object.AnchoredPosition, place, Math.Min(1, Clock.RealDelta * Speed));
        Dragon.SnappingBehaviour.UpdateScrollPosition();
    }
}
