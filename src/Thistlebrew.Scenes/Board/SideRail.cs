using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Board;

/// <summary>Buttons under the menu, in a nook at the right end of the counter that the customers do not enter.</summary>
public sealed class SideRail : Behaviour
{
    private const float Width = 132;
    private const float FirstPlace = -32;
    private const float Step = 98;

    private readonly List<SceneObject> _buttons = [];

    /// <summary>How much of the counter's right end is kept from the customers: none while no button shows.</summary>
    public float Room => _buttons.Exists(static button => button.Active) ? Width : 0;

    public static SideRail Build() => new SideRail().AsObject("Side rail").Covering(Screen.Width - Width, 150, Width, 180);

    /// <summary>Gives a button a place, counted from the top.</summary>
    public T Hang<T>(T button, int place) where T : INode
    {
        _buttons.Add(button.Object);
        return Object.Place(button.At(Anchor.Top, 0, FirstPlace - place * Step));
    }
}
