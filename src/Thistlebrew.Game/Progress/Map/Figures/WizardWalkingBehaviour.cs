using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Progress.Map.Figures;

/// <summary>Walks the wizard along the road while the map follows him. Enabled means walking.</summary>
public sealed class WizardWalkingBehaviour : Behaviour
{
    private Tween? _tween;

    public WizardWalkingBehaviour() => Enabled = false;

    public event Action<bool>? StateChanged;
    public event Action? Arrived;

    /// <summary>How long a walk takes, whatever its length.</summary>
    public float WalkDuration { get; init; } = 2.2f;

    private WizardElement Wizard => field ??= this.Require<WizardElement>();

    /// <summary>Walks to a position on the strip, by way of others.</summary>
    public void GoTo(Vector2 target, Action onComplete, params IEnumerable<Vector2> via)
    {
        Enabled = true;
        Wizard.SnappingBehaviour.Enabled = false;
        var road = new Route([Wizard.StripPosition, .. via, target], RouteShape.Smooth);
        var scroll = Wizard.Map.ScrollBehaviour;
        var scrolledAtStart = scroll.Position;
        _tween?.Kill();
        _tween = Tweening.Value(this, 0, 1, WalkDuration, Step).Eased(Ease.Linear).Unscaled().Then(() =>
        {
            Wizard.SnappingBehaviour.Enabled = true;
            Guard.Raise(Arrived);
            onComplete();
        });

        void Step(float done)
        {
            scroll.ScrollTo(float.Lerp(scrolledAtStart, target.Y, done * done * (3 - 2 * done)));
            Wizard.StripPosition = road.At(done);
        }
    }

    protected override void HandleEnabled() => Guard.Raise(StateChanged, true);

    protected override void HandleDisabled()
    {
        _tween?.Kill();
        Guard.Raise(StateChanged, false);
    }
}
