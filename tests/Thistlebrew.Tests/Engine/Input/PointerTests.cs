/*
 * Drives the pointer by hand over small scenes and checks which objects it hits and which presses
 * count as clicks or drags. Buttons and Draggable behaviours append words to the shared _heard
 * list, so a test compares the whole history, including its order and anything heard twice. xUnit
 * makes a new instance for each case, so the list starts empty. The game must be started before
 * Screen, SceneTree or Pointer is used.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Engine.Input;

public sealed class PointerTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Hits_come_topmost_first_and_leave_out_what_is_clipped_hidden_or_turned_away()
    {
        using var game = TestGame.EngineOnly();
        // Targets are 100 wide and sit over the centre unless moved. Turned by 90 degrees, a 400
        // by 20 bar is 20 wide and 400 tall: at x = 100 it misses the centre, at y = 100 it spans
        // -100 to 300 and covers it. The Clip sits at x = 300 and its children are moved back by
        // 300, so they lie over the centre but outside the clip.
        SceneTree.Scene.Holding(
            Target("popup").With(new Canvas { SortingOrder = 5 }),
            Target("parent").Holding(Target("child")),
            Target("later sibling"),
            Target("inactive").Inactive(),
            Target("shrunk to nothing").Scaled(0),
            Target("turned away").Sized(400, 20).At(100, 0).Rotated(90),
            Target("turned in").Sized(400, 20).At(0, 100).Rotated(90),
            new SceneObject { IgnoresPointer = true }.Holding(Target("ignored")),
            new SceneObject().Sized(50).At(300, 0).With(new Clip()).Holding(
                Target("clipped").At(-300, 0),
                Target("lifted out").At(-300, 0).With(new Canvas { SortingOrder = -1 })));
        // Canvas order decides first (5, then none, then -1), then later siblings come before
        // earlier ones and children before parents. A canvas of its own frees "lifted out" from
        // the clip, though it sorts last.
        Assert.Equal(
            ["popup", "turned in", "later sibling", "child", "parent", "lifted out"],
            Pointer.HitsAt(Screen.Center).Select(hit => hit.Name));
    }

    [Theory]
    [InlineData(Pointer.DragThreshold - 1, "click")]
    [InlineData(Pointer.DragThreshold + 1, "begin, drag 17, end")]
    public void A_button_in_a_list_is_clicked_unless_the_press_becomes_a_drag(float travel, string expected)
    {
        using var game = TestGame.EngineOnly();
        var button = NewButton();
        SceneTree.Scene.Place(new Draggable(_heard).AsObject().Fill().Holding(button));
        Pointer.Press(Screen.Center);
        Assert.True(button.IsPressed);
        // The release itself carries the travel, so begin, drag and end all come out of this one
        // call. The expected 17 is DragThreshold + 1 and has to change with that constant.
        Pointer.Release(Screen.Center + new Vector2(0, travel));
        Assert.Equal(expected, string.Join(", ", _heard));
        Assert.False(button.IsPressed);
    }

    [Theory]
    [InlineData("slide off")]
    [InlineData("cover")]
    [InlineData("destroy")]
    [InlineData("minimise")]
    public void An_interrupted_press_is_no_click(string what)
    {
        using var game = TestGame.EngineOnly();
        var button = SceneTree.Scene.Place(NewButton());
        Pointer.Press(Screen.Center);
        Action interrupt = what switch
        {
            "slide off" => () => Pointer.Move(Vector2.Zero),
            "cover" => () => SceneTree.Scene.Place(Target("blocker")),
            "destroy" => button.Object.DestroyNow,
            _ => () => game.Pause(TimeSpan.FromSeconds(1)),
        };
        interrupt();
        // Releasing at the pointer's present position adds no movement, so only the interruption
        // can have spoilt the click.
        Pointer.Release(Pointer.Position);
        Assert.Empty(_heard);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_drag_is_ended_when_the_window_is_minimised()
    {
        using var game = TestGame.EngineOnly();
        SceneTree.Scene.Place(Target("item").With(new Draggable(_heard)));
        Pointer.Press(Screen.Center);
        Pointer.Move(Screen.Center + new Vector2(0, 300));
        game.Pause(TimeSpan.FromSeconds(1));
        // The tap after the pause shows that the old press is forgotten: a drag still held would
        // be heard moving or ending a second time here.
        game.Tap(Vector2.Zero);
        Assert.Equal(["begin", "drag 300", "end"], _heard);
    }

    private static HitArea Target(string name) => new HitArea().AsObject(name).Sized(100);

    private Button NewButton()
    {
        // The hit area belongs to the child, so a press has to find its way from the face up to
        // the button.
        var button = new Button().AsObject().Holding(Target("face"));
        button.Clicked += () => _heard.Add("click");
        return button;
    }

    private sealed class Draggable(List<string> heard) : Behaviour, IPointerDrag
    {
        public void HandleBeginDrag(PointerEvent pointer) => heard.Add("begin");
        public void HandleDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Delta.Y}");
        public void HandleEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
