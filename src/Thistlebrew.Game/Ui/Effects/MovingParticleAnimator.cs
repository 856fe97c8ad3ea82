using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Ui.Effects;

/// <summary>The reward burst: icons scatter around this object, pause, and fly one by one to a target.</summary>
public sealed class MovingParticleAnimator : Behaviour
{
    private readonly List<SceneObject> _particles = [];

    /// <summary>The template of one icon.</summary>
    public required Func<INode> Particle { get; set; }

    /// <summary>Where the icons fly. A target given to <see cref="Animate"/> takes its place.</summary>
    public SceneObject? Target { get; set; }

    public (int Min, int Max) ParticleCountMinMax { get; init; } = (3, 8);
    public FloatParameter ScatteringRange { get; init; } = (60, 150);
    public float ScatteringDuration { get; init; } = 0.35f;
    public Ease ScatteringEase { get; init; } = Ease.OutCubic;
    public FloatParameter MoveDelayMinMax { get; init; } = (0, 0.25f);

    /// <summary>The seconds that each icon's flight takes.</summary>
    public FloatParameter MoveDuration { get; init; } = (0.45f, 0.65f);
    public Ease MoveToTargetEase { get; init; } = Ease.InCubic;
    public FloatParameter ScaleMinMax { get; init; } = (0.8f, 1.15f);
    public float ArriveScale { get; init; } = 0.7f;
    public Ease ArriveScaleEase { get; init; } = Ease.InQuad;

    /// <summary>Replaces the template. It has no effect once the icons have been made.</summary>
    public void SetParticle(Func<INode> particle) => Particle = particle;

    /// <summary>Makes the icons, once.</summary>
    public void Initialize()
    {
        while (_particles.Count < ParticleCountMinMax.Max)
            _particles.Add(Object.Place(Particle().Inactive()).Object);
    }

    /// <summary>Starts a burst: of the fewest icons at a <paramref name="particleRatio"/> of 0, of the most from 1 up.</summary>
    public void Animate(
        SceneObject? target, int particleRatio = 1,
        Action? onFirstParticleArrive = null, Action? onLastParticleArrive = null, Action? onParticleArrive = null)
    {
        Initialize();
        Target = target ?? Target;
        var icons = _particles[..(particleRatio > 0 ? ParticleCountMinMax.Max : ParticleCountMinMax.Min)];
        var arrivals = 0;
        icons.ForEach(Scatter);
        Run(FlyAfterPause(icons, () =>
        {
            arrivals++;
            Guard.Raise(onParticleArrive);
            Guard.Raise(arrivals == 1 ? onFirstParticleArrive : null);
            Guard.Raise(arrivals == icons.Count ? onLastParticleArrive : null);
        }));
    }

    private void Scatter(SceneObject icon)
    {
        var (sin, cos) = MathF.SinCos(Chance.Cosmetic.Between(0, MathF.Tau));
        (icon.LocalPosition, icon.Scale, icon.Active) = (Vector2.Zero, new(ScaleMinMax.GetValue()), true);
        icon.MoveTo(new Vector2(cos, sin) * ScatteringRange.GetValue(), ScatteringDuration, Frame.Local).Eased(ScatteringEase);
    }

    private IEnumerator<Wait> FlyAfterPause(List<SceneObject> icons, Action onArrive)
    {
        yield return Wait.Seconds(ScatteringDuration);
        var destination = (Target ?? Object).Position;
        foreach (var icon in icons)
            Fly(icon, destination, onArrive);
    }

    private void Fly(SceneObject icon, Vector2 destination, Action onArrive)
    {
        var seconds = MoveDuration.GetValue();
        icon.KillTweens();

        // A flight of an earlier burst may have landed, and hidden the icon, during the pause.
        icon.Active = true;
        new TweenSequence(icon)
            .Add(icon.MoveTo(destination, seconds).Eased(MoveToTargetEase))
            .Alongside(icon.ScaleTo(ArriveScale, seconds).Eased(ArriveScaleEase))
            .Delayed(MoveDelayMinMax.GetValue())
            .Then(() => icon.Active = false)
            .Then(onArrive);
    }
}
