using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Tutorial.Hands;

/// <summary>Taps twice, rests, and taps again. Near an edge it turns round, so that it stays on the screen.</summary>
public sealed class TutorialHand_ClickAnimation : TutorialHandBase
{
    private const float LeadIn = 0.05f;
    private const int PressLegs = 4;

    public SceneObject? ClickEffect { get; init; }

    /// <summary>Seconds for the finger to go down, or to come up.</summary>
    public required float Duration { get; init; }

    public required float MinSize { get; init; }
    public float Delay { get; init; }
    public float EffectAppearDelay { get; init; }
    public float ClickEffectDisappearDelay { get; init; }

    /// <summary>From this share of the screen's width on, the hand comes from the left.</summary>
    public float MirrorXViewportDistance { get; init; } = 1;

    /// <summary>Below this share of the screen's height, the hand comes from above.</summary>
    public float MirrorYViewportDistance { get; init; }

    public void Set(Vector2 targetPos)
    {
        (Hand.Position, Hand.Active) = (targetPos, true);
        SetEnable(true);
    }

    public override void Animate()
    {
        base.Animate();
        var viewport = Hand.Position / Screen.Size;
        var side = new Vector2(viewport.X >= MirrorXViewportDistance ? -1 : 1, viewport.Y < MirrorYViewportDistance ? -1 : 1);
        Hand.Scale = DefaultScale = Vector2.Abs(DefaultScale) * side;

        var taps = new TweenSequence(this)
            .Pause(LeadIn)
            .Add(Hand.ScaleTo(side * MinSize, Duration).Delayed(Delay).Looped(PressLegs, LoopType.Yoyo));
        if (ClickEffect is { } effect)
        {
            taps.AddAt(LeadIn + EffectAppearDelay, Tweening.Timer(this, 0).Then(() => effect.Active = true));
            taps.Alongside(Tweening.Timer(this, ClickEffectDisappearDelay).Then(() => effect.Active = false));
        }

        Tweens.Add(taps.Looped(Tween.Forever));
    }

    public override void Stop()
    {
        base.Stop();
        ClickEffect?.Active = false;
    }
}
