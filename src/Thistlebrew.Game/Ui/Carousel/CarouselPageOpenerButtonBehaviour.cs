using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Ui.Carousel;

/// <summary>A button that glides a carousel to a page.</summary>
public sealed class CarouselPageOpenerButtonBehaviour : ButtonBehaviour
{
    public required CarouselBehaviour Carousel { get; init; }
    public required int PageIndex { get; init; }

    protected override void OnClick() => Carousel.Open(PageIndex);
}
