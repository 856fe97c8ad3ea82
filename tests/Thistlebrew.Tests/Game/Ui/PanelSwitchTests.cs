/*
 * Exercises UISwitchManager, which slides one panel in as another goes out. Each test starts with
 * three hidden panels registered in order, so they can be addressed by index or by object. Tests
 * start a switch, let some frames or 0.4 seconds pass, and check which panels are active and where
 * they rest. The last two load another scene to see that the manager lets go of panels that went
 * with the old one.
 */
using System.Runtime.CompilerServices;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Game.Ui.Tabs;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Ui;

public sealed class PanelSwitchTests : IDisposable
{
    private readonly GameDriver _game = TestGame.RootsOnly();
    /// <summary>
    /// Must stay below _game: field initialisers run in textual order, and NewPanel needs the scene
    /// and the manager that the driver brings up.
    /// </summary>
    private readonly SceneObject[] _panels = [NewPanel(), NewPanel(), NewPanel()];

    private static UISwitchManager Switcher => UISwitchManager.Required;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hasty_switching_leaves_only_the_last_panel_in_view()
    {
        foreach (var panel in _panels)
        {
            Switcher.Show(panel);
            _game.Step(3);
        }
        // Panel 0 was replaced long before, so hiding it now must not disturb panel 2.
        Switcher.Hide(0);
        _game.Wait(0.4f);
        Assert.Equal([false, false, true], _panels.Select(panel => panel.Active));
        Assert.Equal(0, _panels[2].AnchoredPosition.X);
    }

    [Fact]
    public void Tabs_are_locked_while_a_panel_slides_and_not_by_a_panel_that_does_not_exist()
    {
        var bar = TabBars.Bar(600, [TabBars.Tab("icons/map", "Herb"), TabBars.Tab("icons/home", "Potion")]);
        SceneTree.Scene.Place(bar.With(new ToggleExtension_UISwitchLock { ToggleGroup = bar.Group }));
        var other = bar.Group.Toggles[1].Toggle;
        // The length is one past the last index, and the object hidden next was never registered.
        // Neither starts a slide, so neither may lock the tabs.
        Switcher.Show(_panels.Length);
        Switcher.Hide(new SceneObject());
        Assert.True(other.Interactable);

        Switcher.Show(0);
        Assert.False(other.Interactable);
        _game.Wait(0.4f);
        // The first tab stays locked after the slide because it is the selected one.
        Assert.Equal([false, true], bar.Group.Toggles.Select(tab => tab.Toggle.Interactable));
    }

    [Fact]
    public void A_panel_that_is_covered_on_its_way_in_is_found_at_rest()
    {
        Switcher.Show(_panels[0]);
        // Two frames leave the first panel still on its way in when the second covers it.
        _game.Step(2);
        Switcher.ShowOver(_panels[1]);
        Switcher.Hide(_panels[1]);
        _game.Wait(0.4f);
        Assert.Equal((true, 0), (_panels[0].Active, _panels[0].AnchoredPosition.X));
    }

    [Fact]
    public void A_scenes_panels_leave_the_list_with_it()
    {
        Switcher.Show(1);
        SceneLoader.Load(TestGame.EmptyScene);
        _game.Wait(0.4f);
        Assert.Null(Switcher.ActivePanel);
        // Index 0 for a newly added panel proves that the list was emptied; with the old three
        // still in it, the index would be 3.
        Assert.Equal(0, Switcher.GetIndexOf(NewPanel()));
    }

    [Fact]
    public void A_panel_that_went_with_its_scene_is_not_held_in_memory()
    {
        // A scene of its own, since the other panels hold theirs.
        SceneLoader.Load(TestGame.EmptyScene);
        _game.Step();
        var shown = ShowNewPanel();
        _game.Wait(0.4f);
        SceneLoader.Load(TestGame.EmptyScene);
        _game.Wait(0.4f);
        GC.Collect();
        Assert.False(shown.TryGetTarget(out _));
    }

    // Not inlined, so that nothing of the test's own holds the panel.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> ShowNewPanel()
    {
        var panel = NewPanel();
        Switcher.Show(panel);
        return new(panel);
    }

    private static SceneObject NewPanel()
    {
        var panel = SceneTree.Scene.Place(new SceneObject("Panel").Fill().Inactive());
        Switcher.AddPanel(panel);
        return panel;
    }
}
