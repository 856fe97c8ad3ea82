using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>
/// Darts between random points around its parent's pivot whenever it is enabled. Build it disabled to shake on call.
/// </summary>
public sealed class ShakeAnimation : ComponentBase
{
    private readonly TweenAdjustor _tweens = new();
    private Action? _waiting;

    public event Action? Completed;

    public float Duration { get; init; } = 3;

    /// <summary>How far it strays.</summary>
    public float Strength { get; init; } = 1;
    public Ease Ease { get; init; }

    /// <summary>The seconds that one dart takes.</summary>
    public float Speed { get; init; } = 0.05f;

    /// <summary>Enables the component, which starts a shake, and calls back when a shake next ends.</summary>
    public void Animate(Action? onComplete = null)
    {
        _waiting += onComplete;
        SetEnable(true);
    }

    public void Shake() => Dart(Clock.Time + Duration);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Shake();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        _tweens.Kill();
    }

    private void Dart(double until)
    {
        if (Clock.Time >= until)
        {
            (var waiting, _waiting) = (_waiting, null);
            Guard.Raise(Completed + waiting);
            return;
        }
        var (sin, cos) = MathF.SinCos(Chance.Cosmetic.Between(0, MathF.Tau));
        var point = new Vector2(cos, sin) * MathF.Sqrt(Chance.Cosmetic.NextSingle()) * Strength;
        _tweens.Add(Object.MoveTo(point, Speed, Frame.Local).Eased(Ease).Then(() => Dart(until)));
    }
}
