using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Ui.Animation.Activation;

/// <summary>Pops a card open and shut by its size as well as its scale, so that its neighbours in a row make way.</summary>
public sealed class ActivationRectAnimationBehaviour : ActivationAnimationBehaviour
{
    private Vector2? _defaultSize;

    /// <summary>Gives the card another full size, also while it is opening or closing.</summary>
    public void Resize(Vector2 fullSize)
    {
        _defaultSize = fullSize;
        Show(Share);
    }

    protected override void Show(float share)
    {
        base.Show(share);
        if (_defaultSize is not { } size)
            return;
        Object.Size = size * share;
        Object.Parent?.Get<Layout>()?.Arrange();
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        _defaultSize = Object.Size;
    }
}
