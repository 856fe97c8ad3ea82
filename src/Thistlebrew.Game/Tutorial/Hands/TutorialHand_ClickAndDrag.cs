/*
 * Plays press, carry and rest as a chain in which the end of one stage starts the next, and the
 * rest ends by calling Animate again. Set gives the two targets and enables the hand. Their
 * positions are read anew in each round, so a target that has moved is found again in the next
 * one.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Tutorial.Hands;

/// <summary>Presses on one thing and carries it to another.</summary>
public sealed class TutorialHand_ClickAndDrag : TutorialHandBase
{
    public required EntityExtension_FadeIn FadeIn { get; init; }
    public required TweenTiming Click { get; init; }
    public required TweenTiming Drag { get; init; }
    public required float PointerDownScale { get; init; }

    /// <summary>Seconds of real time for which it rests at the end.</summary>
    public float IterationDelay { get; init; }

    public SceneObject? ClickTarget { get; private set; }
    public SceneObject? DragTarget { get; private set; }

    public void Set(SceneObject clickTarget, SceneObject dragTarget)
    {
        (ClickTarget, DragTarget, Hand.Active) = (clickTarget, dragTarget, true);
        // Comes after the targets are set, because enabling runs Animate, which gives up while
        // either of them is null.
        SetEnable(true);
    }

    public override void Animate()
    {
        Stop();
        if (ClickTarget is not { } from || DragTarget is not { } to)
            return;

        (Hand.Position, Hand.Scale) = (from.Position, DefaultScale);
        FadeIn.FadeIn();
        Tweens.Add(Hand.ScaleTo(PointerDownScale, Click.Duration).Timed(Click).Then(() => Carry(to)));
    }

    private void Carry(SceneObject to) =>
        Tweens.Add(Hand.MoveTo(to.Position, Drag.Duration).Timed(Drag).Then(() => this.DoAfterTime(IterationDelay, Animate)));
}
