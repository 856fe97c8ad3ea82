using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Board;

/// <summary>Buttons under the menu. They hang above the order cards, so that the row keeps the counter's whole width.</summary>
public sealed class SideRail : Behaviour
{
    private const float Width = 132;
    private const float FirstPlace = -32;
    private const float Step = 98;

    private readonly List<SceneObject> _buttons = [];

    /// <summary>How far from the screen's edge a visitor who stays put must stand, to be clear of the buttons.</summary>
    public float Room => _buttons.Exists(static button => button.Active) ? Width : 0;

    public static SideRail Build() => new SideRail().AsObject("Side rail").Covering(Screen.Width - Width, 150, Width, 180);

    /// <summary>Gives a button a place, counted from the top.</summary>
    public T Hang<T>(T button, int place) where T : INode
    {
        _buttons.Add(button.Object);
        return Object.Place(button.At(Anchor.Top, 0, FirstPlace - place * Step));
    }
}
