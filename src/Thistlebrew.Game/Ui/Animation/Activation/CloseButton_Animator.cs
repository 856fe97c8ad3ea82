using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Ui.Animation.Activation;

/// <summary>Hides an entity, with its animation, when a button is clicked.</summary>
public sealed class CloseButton_Animator : Behaviour
{
    public required Button Button { get; init; }
    public required Entity Entity { get; init; }

    protected override void HandleEnabled() => Button.BindWhileEnabled(this, () => Entity.SetActive(false));
}
