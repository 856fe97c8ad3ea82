/*
 * Activates the container, then has the carousel jump to the page. An index outside its pages
 * still shows the menu, and the carousel only logs an error.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Carousel;

/// <summary>Shows the menu, already turned to a page.</summary>
public sealed class MenuViewController : Behaviour
{
    public const int MainPage = 1;

    public required SceneObject MenuContainer { get; init; }
    public required CarouselBehaviour Carousel { get; init; }

    public void Open(int index = MainPage)
    {
        MenuContainer.Active = true;
        Carousel.Open(index, immediate: true);
    }
}
