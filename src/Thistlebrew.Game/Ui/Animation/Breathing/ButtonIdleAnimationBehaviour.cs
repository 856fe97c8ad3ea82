/*
 * Hands the inherited stop to the button's click while this behaviour is enabled; the next enable
 * starts the wait again.
 */
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Ui.Animation.Breathing;

/// <summary>Breathes until its button is clicked.</summary>
public sealed class ButtonIdleAnimationBehaviour : IdleAnimationBehaviour
{
    public required Button Button { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.BindWhileEnabled(this, StopAnimation);
    }
}
