using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Animation.Idle;

/// <summary>Idles until its button is clicked, and not again before it is next enabled.</summary>
public sealed class ButtonIdleAnimationBehaviour : IdleAnimationBehaviour
{
    public required Button Button { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.BindWhileEnabled(this, () => IdleAnimationFeature.Toggle(false, LockReasons.Enable));
    }
}
