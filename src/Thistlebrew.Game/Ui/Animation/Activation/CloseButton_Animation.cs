using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Ui.Animation.Activation;

/// <summary>A close button that shrinks its panel away instead of hiding it at once.</summary>
public sealed class CloseButton_Animation : CloseButtonBehaviour
{
    public required ActivationAnimationBehaviour ActivationAnimation { get; init; }

    protected override void OnClick() => ActivationAnimation.Close();
}
