using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Game.Ui.Tabs;

namespace Thistlebrew.Scenes.Kit;

/// <summary>A built tab bar. Tabs that come later are placed in its container and then added to its group.</summary>
public sealed record TabBar(SceneObject Object, ToggleGroupBehaviour Group, SceneObject Container) : Piece(Object);

/// <summary>Wooden tab bars. The active tab widens, lifts its icon over the bar's edge and shows its name.</summary>
public static class TabBars
{
    public const float Height = 132;

    private const float Rim = 10;
    private const float IconSide = 88;

    public static TabBar Bar(float width, IReadOnlyList<ToggleElement> tabs, int defaultIndex = 0) =>
        Build(width, tabs, defaultIndex, slidesSelection: true).Bar;

    /// <summary>A bar over scrolling pages: its selection rides along, a tab turns to its page, a swipe picks its tab.</summary>
    public static TabBar Over(ScrollBehaviour pages, float width, IReadOnlyList<ToggleElement> tabs)
    {
        var (bar, selection) = Build(width, tabs, 0, slidesSelection: false);
        return bar.With(
            new ToggleGroupScrollConnectionBehaviour { ToggleGroup = bar.Group, Scroll = pages },
            new ToggleAreaHighlightUpdateBehaviour { Scroll = pages, Highlight = selection, Container = bar.Container });
    }

    private static (TabBar Bar, SceneObject Selection) Build(
        float width, IReadOnlyList<ToggleElement> tabs, int defaultIndex, bool slidesSelection)
    {
        var selection = Panels.Plate(Theme.Paper, 24).Named("Selection").Docked(Anchor.Left).Sized(0, Height - 2 * Rim).Object;
        var dividers = new SceneObject("Dividers").Fill(Rim);
        var container = new SceneObject("Tabs").Fill(Rim).Holding(selection).Holding(tabs);
        var group = new ToggleGroupBehaviour { ToggleGroup = new(), Toggles = tabs, DefaultToggleIndex = defaultIndex };
        var bar = Panels.Plate(Theme.Wood, 32).Solid().Named("TabBar").Sized(width, Height).Holding(dividers, container);
        bar.With(group.ToggleGroup, group, new ToggleGroupAnimationBehaviour
        {
            ToggleGroup = group,
            BackgroundFrame = container,
            SelectionFrame = selection,
            BorderParent = dividers,
            BorderIconTemplate = () => Panels.Flat(Theme.Ink with { A = 0.3f }, 2).At(Anchor.Left).Sized(4, 64).Object,
            SelectedToggleSizeScaler = 1.5f,
            AnimateIndicator = slidesSelection,
            Ease = Ease.OutCubic,
        });
        return (new(bar.Object, group, container), selection);
    }

    /// <summary>Has a page shown while one of the bar's tabs is on.</summary>
    public static TabBar Showing(this TabBar bar, ToggleElement tab, SceneObject page)
    {
        var choice = new Choice { Enabled = false };
        return bar.With(
            choice,
            new ToggleStateChangerBehaviour { ToggleElement = tab, Target = choice },
            new EntityExtension_ActivateOnEnable { Component = choice, TargetEntity = page.Inactive().Attach(new Entity()) });
    }

    /// <summary>A tab with an icon, named by the text of a key.</summary>
    public static ToggleElement Tab(string icon, string nameKey) =>
        Tab(Pictures.Show(icon), Labels.Strong("", 34).Localized(nameKey)).Named(nameKey);

    /// <summary>A tab of parts that its owner fills in.</summary>
    public static ToggleElement Tab(Image icon, Label name) => Tab(icon, name, toggle => new ToggleElement { Toggle = toggle });

    /// <summary>The same, with an element of its owner's own class.</summary>
    public static T Tab<T>(Image icon, Label name, Func<Toggle, T> makeElement) where T : ToggleElement
    {
        var toggle = new Toggle().AsObject("Tab").Docked(Anchor.Left).Sized(0, Height - 2 * Rim).With(new HitArea());
        toggle.Clicked += () => Sounds.Select.Play();
        var tab = toggle.Object.Attach(makeElement(toggle));
        return tab.Holding(icon.Sized(IconSide), name.Fill(10, 60, 10, 6)).With(new ToggleElementAnimationBehaviour
        {
            ToggleElement = tab,
            Icon = icon.Object,
            Text = name.Object,
            UpperMovement = 42,
            ScaleAmount = 1.15f,
            Ease = Ease.OutCubic,
        });
    }

    /// <summary>Enabled while its tab is on.</summary>
    private sealed class Choice : ComponentBase;
}
