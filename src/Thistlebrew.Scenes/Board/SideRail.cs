using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board;

/// <summary>A nook for buttons at the right end of the counter. It takes up room only while one of them shows.</summary>
public sealed class SideRail : Behaviour
{
    private const float Width = 136;
    private const float FirstPlace = -52;
    private const float Step = 116;

    private readonly List<SceneObject> _buttons = [];

    /// <summary>How much of the counter's width is kept from the customers.</summary>
    public float Room => Post.Active ? Width : 0;

    private SceneObject Post { get; } = CounterPost(footY: 18).Inactive().Object;

    public static SideRail Build()
    {
        var rail = new SideRail().AsObject("Side rail").Covering(Screen.Width - Width, 150, Width, 330);
        return rail.Holding(rail.Post);
    }

    /// <summary>The row of customers is cut off at one of these, and seems to pass behind it.</summary>
    public static Shape CounterPost(float footY) =>
        Panels.Plate(Theme.Wood, 10).At(Anchor.BottomLeft, 0, footY).Pivoted(Anchor.Bottom).Sized(26, 312)
            .Holding(Panels.Plate(Theme.Gold, 20).At(Anchor.Top).Sized(40));

    /// <summary>Gives a button a place, counted from the top.</summary>
    public T Hang<T>(T button, int place) where T : INode
    {
        _buttons.Add(button.Object);
        return Object.Place(button.At(Anchor.Top, 2, FirstPlace - place * Step));
    }

    protected override void HandleLateFrame() => Post.Active = _buttons.Exists(static button => button.Active);
}
