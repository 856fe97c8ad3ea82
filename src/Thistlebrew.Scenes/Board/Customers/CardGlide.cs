using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ui.Animation.Activation;

namespace Thistlebrew.Scenes.Board.Customers;

/// <summary>Keeps a customer's place in the row as wide as the card, and turns the row's jumps into glides.</summary>
internal sealed class CardGlide : Behaviour
{
    private const float Briskness = 16;

    private float _width;
    private float? _shownAt;

    /// <summary>Everything that is drawn. It trails behind the place that the row gives to the customer.</summary>
    public required SceneObject Body { get; init; }

    public required Layout Card { get; init; }

    /// <summary>Stays over the middle of the card.</summary>
    public required SceneObject Figure { get; init; }

    protected override void HandleLateFrame()
    {
        FitCard();
        Object.Parent?.Get<Layout>()?.Arrange();

        var place = Object.LocalPosition.X;
        Figure.AnchoredPosition = new(_shownAt is null ? _width / 2 : Approach(Figure.AnchoredPosition.X, _width / 2), 0);
        _shownAt = Approach(_shownAt ?? place, place);
        Body.AnchoredPosition = Vector2.UnitX * (_shownAt.Value - place);
    }

    private static float Approach(float value, float goal) =>
        Math.Abs(goal - value) < 0.5f ? goal : float.Lerp(goal, value, MathF.Exp(-Briskness * Clock.RealDelta));

    private void FitCard()
    {
        if (_shownAt is null)
            Layout.ArrangeAll();
        Card.Arrange();
        if (Card.Object.Size.X == _width)
            return;

        _width = Card.Object.Size.X;
        this.Require<ActivationRectAnimationBehaviour>().Resize(Card.Object.Size);
    }
}
