/*
 * Plays drags, flicks, wheel turns and taps against scrolling lists, snapping pages, tab bars and
 * a carousel. NewList and NewPages build the scroller, Swipe or Pointer supplies the gesture, and
 * waiting on the driver lets coasting, springing or snapping finish before positions are compared.
 * A list's position grows as it moves on, while pages run negative: page 2 rests at -2000. The
 * length of a gesture matters, since a slow drag is judged by where it ends and a quick one by its
 * flick.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ui;

public sealed class ScrollTests : IDisposable
{
    private const float Side = 1000;

    private readonly GameDriver _game = TestGame.RootsOnly();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_list_follows_a_drag_that_began_on_a_button_then_coasts_to_a_stop()
    {
        var (list, clicks) = (NewList(), 0);
        // The rows are buttons, so the swipe begins on one; the drag must take the press away from
        // it, leaving no clicks.
        foreach (var row in list.AllBelow<Button>())
            row.Clicked += () => clicks++;
        Swipe(0, 300);
        var (position, velocity) = (list.Position, list.Velocity);
        Assert.InRange(position, 270, 330);

        _game.Wait(1);
        // A second of coasting leaves 13.5 percent of the speed: 1000 would drop to about 135.
        Assert.Equal(velocity * 0.135f, list.Velocity, 10f);
        _game.WaitUntil(() => list.Velocity == 0);
        Assert.True(list.Position > position + 300);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_list_resists_beyond_its_ends_and_springs_back()
    {
        var list = NewList();
        Pointer.Press(Screen.Center);
        Pointer.Move(Screen.Center - new Vector2(0, 20));
        Pointer.Move(Screen.Center - new Vector2(0, 120));
        _game.Wait(0.5f);
        // The pointer has been pulled 120 past the start, yet the list gives way by only about 52
        // and holds there until the release.
        Assert.Equal(-52.13f, list.Position, 0.01f);
        Pointer.Release(Pointer.Position);
        _game.Wait(1);
        Assert.Equal(0, list.Position, 0.01f);

        // Starting 400 short of the end, a drag of 350 stays inside; it is the speed of the flick
        // that carries the list over the end, from where it must return.
        list.UpdatePositionImmediately(list.Size - 400);
        Swipe(0, 350, seconds: 0.08f);
        _game.Wait(1.5f);
        Assert.Equal(list.Size, list.Position, 0.01f);
    }

    [Fact]
    public void The_wheel_adds_up_and_stops_at_the_ends_and_a_short_list_stays_at_the_top()
    {
        var list = NewList();
        Pointer.TurnWheel(Screen.Center, -1);
        // The second notch comes before the first has moved anything, and both count: 180 each
        // makes 360.
        Pointer.TurnWheel(Screen.Center, -1);
        _game.Wait(0.5f);
        Assert.Equal(360, list.Position, 0.01f);
        Pointer.TurnWheel(Screen.Center, -100);
        _game.Wait(0.5f);
        Assert.Equal(list.Size, list.Position, 0.01f);

        // Two rows of 200 remain in a view of 1000, so there is nothing left to scroll. ToList
        // takes a copy first, because destroying rows changes the children being walked.
        list.Content.Children.Skip(2).ToList().ForEach(row => row.Destroy());
        _game.Wait(1.5f);
        Assert.Equal(0, list.Position, 0.01f);
    }

    [Fact]
    public void Pages_snap_to_the_page_a_drag_ends_nearest_and_an_added_tab_takes_its_share_of_the_bar()
    {
        var pages = NewPages();
        // These drags are slow, so only distance decides: -300 of a 1000-wide page falls back to
        // page 0, -700 goes on to page 1, and a further -700 on the last page stays at 2.
        foreach (var (drag, page) in new[] { (300, 0), (-300, 0), (-700, 1), (-700, 2), (-700, 2), (700, 1) })
        {
            Swipe(drag, 0, seconds: 1.5f);
            _game.Wait(0.5f);
            Assert.Equal(-Side * page, pages.Position);
        }

        var bar = TabBars.Bar(920, [.. new[] { "Herb", "Potion", "Candle" }.Select(key => TabBars.Tab("icons/map", key))]);
        SceneTree.Scene.Place(bar.Docked(Anchor.Bottom));
        _game.Tap("Candle");
        bar.Group.AddToggleElement(bar.Container.Place(TabBars.Tab("icons/map", "Crystal")));
        _game.Wait(0.5f);
        // The selected tab is one and a half times as wide as the others. Four tabs thus share 900
        // in 4.5 parts of 200, and the selected third one gets 300.
        Assert.Equal([(0f, 200f), (200f, 200f), (400f, 300f), (700f, 200f)],
            bar.Group.Toggles.Select(tab => (tab.Object.AnchoredPosition.X, tab.Object.Size.X)));
        Assert.Equal([false, false, true, false], bar.Group.Toggles.Select(tab => tab.Toggle.IsOn));
    }

    [Fact]
    public void Tabs_over_pages_follow_a_swipe_or_the_wheel_and_turn_them_and_the_selection_rides_along()
    {
        var pages = NewPages();
        var bar = TabBars.Over(pages, 920, [.. new[] { "Herb", "Potion", "Candle" }.Select(key => TabBars.Tab("icons/map", key))]);
        SceneTree.Scene.Place(bar.Docked(Anchor.Bottom));
        var selection = bar.Container.Children.Single(child => child.Name == "Selection");
        // Three tabs with one selected make 3.5 parts of 900, about 257 for a plain tab.
        const float Tab = 900 / 3.5f;
        void AssertOn(int page) => Assert.Equal(
            (-Side * page, page, MathF.Round(Tab * page)),
            (pages.Position, bar.Group.ActiveToggleIndex, MathF.Round(selection.AnchoredPosition.X)));

        foreach (var (drag, page) in new[] { (-700, 1), (-700, 2), (-700, 2), (700, 1) })
        {
            Swipe(drag, 0, seconds: 1.5f);
            _game.Wait(0.5f);
            AssertOn(page);
        }

        // The last swipe began on the third page: the wheel must still be able to turn back to it.
        Pointer.TurnWheel(Screen.Center, -1);
        _game.Wait(0.5f);
        AssertOn(2);

        Pointer.Press(Screen.Center);
        Pointer.Move(Screen.Center + new Vector2(20, 0));
        Pointer.Move(Screen.Center + new Vector2(20 + Side / 2, 0));
        _game.Step();
        // Held halfway between pages 1 and 2, the drag has moved the selection to 1.5 tabs, but
        // the active tab has not changed yet.
        Assert.Equal(2, bar.Group.ActiveToggleIndex);
        Assert.Equal(1.5f * Tab, selection.AnchoredPosition.X, 1f);
        Pointer.Release(Pointer.Position);

        _game.Tap("Herb");
        _game.Wait(0.5f);
        AssertOn(0);
    }

    [Fact]
    public void A_short_flick_or_a_notch_of_the_wheel_turns_one_page_unless_the_pages_are_locked()
    {
        var pages = NewPages();
        List<int> reported = [];
        pages.DragEnded += () => reported.Add(pages.FocusIndex);

        // A drag of 150 is far less than half a page, so it is the speed that turns it.
        Expect(1, () => Swipe(-150, 0, seconds: 0.08f));
        Expect(0, () => Swipe(150, 0, seconds: 0.08f));
        Expect(0, () => Roll(1));
        // Half a notch is not enough to turn a page, whereas the 2.5 and 3 notches below turn only
        // one page each.
        Expect(0, () => Roll(-0.5f));
        Expect(1, () => Roll(-0.5f, -1, -1));
        Expect(2, () => Roll(-3));
        pages.TakesDrags = false;
        Expect(2, () => Roll(1));
        // Only gestures that changed the page are listed; the wheel at the first page, the half
        // notch and the locked pages add nothing.
        Assert.Equal([1, 0, 1, 2], reported);

        void Expect(int page, Action gesture)
        {
            gesture();
            _game.Wait(0.5f);
            Assert.Equal(-Side * page, pages.Position);
        }

        // No frame passes between the turns, so they reach the pages as one burst.
        static void Roll(params float[] turns) => Array.ForEach(turns, notches => Pointer.TurnWheel(Screen.Center, notches));
    }

    [Fact]
    public void A_menu_opens_on_the_page_asked_for_and_a_glide_reports_its_arrival_even_if_the_player_grabs_it()
    {
        var scroll = NewPages().Inactive();
        // The pages start disabled, so that the final check shows the carousel enabling the one in
        // focus.
        var pages = scroll.Elements.Select(page => page.Attach(new CarouselPageBehaviour { Enabled = false })).ToList();
        var carousel = scroll.Object.Attach(new CarouselBehaviour { Scroll = scroll, Pages = pages });
        List<int> arrivals = [];
        carousel.FocusChanged += page => arrivals.Add(pages.IndexOf(page));
        new MenuViewController { MenuContainer = scroll.Object, Carousel = carousel }.Open();
        _game.Step(2);
        Assert.Equal((1, -Side), (carousel.CurrentIndex, scroll.Position));

        carousel.Open(2);
        // Left to itself this swipe would lead back to page 1. Grabbed in mid-glide, the carousel
        // must still land on page 2 and report it once.
        Swipe(700, 0);
        _game.Wait(0.5f);
        Assert.Equal([2], arrivals);
        Assert.Equal(-2 * Side, scroll.Position);

        _game.Log.Expect("Index out of range");
        // Index 3 is one past the last page: it is logged and page 2 stays in focus.
        carousel.Open(3);
        Assert.Equal([false, false, true], pages.Select(page => page.Enabled));
    }

    /// <summary>
    /// The larger direction decides: 100 across and 300 up goes to the map. At 300 each way the
    /// pages win the tie.
    /// </summary>
    [Theory]
    [InlineData(-100, 300, false)]
    [InlineData(-300, 300, true)]
    public void A_drag_on_a_shared_surface_goes_to_one_scroller_only(float x, float y, bool turnsPages)
    {
        var (pages, map) = (NewPages(), new DragReceiver());
        var mapMoved = false;
        map.Drag += _ => mapMoved = true;
        pages.Elements[0].With(new HitArea(), new DragNotifierBehaviour { MapScroll = map });
        Swipe(x, y);
        Assert.Equal((turnsPages, !turnsPages), (pages.Position != 0, mapMoved));
    }

    /// <summary>
    /// Twenty rows of 200 make 4000 of content in a view of 1000.
    /// </summary>
    private static ScrollBehaviour NewList() =>
        SceneTree.Scene.Place(Scrolls.List(Side, Side, 0, Enumerable.Range(0, 20).Select(_ => Buttons.Bare(Side, 200))));

    private static ScrollBehaviour NewPages() =>
        SceneTree.Scene.Place(Scrolls.Pages(Side, Side, MovementType.Clamped, [new(), new(), new()]));

    /// <summary>
    /// The path is centred on the screen: a swipe of 300 runs from 150 before the centre to 150
    /// past it.
    /// </summary>
    private void Swipe(float x, float y, float seconds = 0.2f) =>
        _game.Drag(Screen.Center - new Vector2(x, y) / 2, Screen.Center + new Vector2(x, y) / 2, seconds);
}
