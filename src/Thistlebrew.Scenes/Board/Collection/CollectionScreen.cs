/*
 * Builds the collection popup and the templates that fill it. Build lays out an empty tab bar, an
 * empty scrolling list and a hint, then gives the containers and the template methods to a
 * CollectionPopup, which makes tabs, rows and gifts from them. The popup lies on the layer under
 * the HUD, which keeps the diamond counter undimmed while gifts are collected.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Info;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Board.Info;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Collection;

/// <summary>The collection's popup: tabs over a list of families. Its diamonds fly to an undimmed counter.</summary>
public static class CollectionScreen
{
    public const string Id = "CollectionPopup";

    /// <summary>
    /// The list is 40 wider than a row, and the popup another 140 wider than the list, so a change
    /// to the row width carries through to both.
    /// </summary>
    private const float Width = FamilyRows.Width + 40;
    private const float ListTop = 200;
    private const float ListHeight = 860;
    private const float HintHeight = 56;

    public static Popup<ViewEntity> Build(CollectionItems tabs)
    {
        // The content height is the sum of what is stacked in it: 200 down to the list, 860 for
        // the list and 56 for the hint, 1116 in all. Change a part through its constant and the
        // popup follows.
        var plan = new PopupPlan(Id, "CollectionTitle", ListTop + ListHeight + HintHeight)
        {
            Width = Width + 140,
            Layer = Layers.UnderHud,
        };
        // The bar starts without tabs; its group and container go to the pages below, along with
        // the template for a tab.
        var bar = TabBars.Bar(Width, []).Docked(Anchor.Top, 0, -50);
        var list = Scrolls.List(Width, ListHeight, spacing: 20).Docked(Anchor.Top, 0, -ListTop);
        var hint = Labels.Body(size: 30).Shaded(Theme.SoftInk).Localized("CollectionHint")
            .Docked(Anchor.Bottom, 0, -8).Sized(Width - 100, HintHeight);
        var pages = new CollectionPopup
        {
            CollectionItems = tabs,
            ToggleGroup = bar.Group,
            ToggleGroupContainer = bar.Container,
            RowContainer = list.Content,
            ToggleElementTemplate = Tab,
            ProgressionElementTemplate = FamilyRows.Row,
            DiamondGiftBoxTemplate = Gift,
        };
        // The pages share one list, so a new page would otherwise open at the scroll position
        // where the last one was left.
        pages.PageShown += () =>
        {
            list.SetContentAnchoredPosition(0);
            list.Content.Play(Recipes.FadeIn);
        };
        return Popups.Frame(plan).Containing(bar, list, hint, pages.AsObject("Pages")).ClosedByBackdrop();
    }

    /// <summary>A gift box that is never placed. The list makes its own as it opens, and this one has their picture made ahead.</summary>
    public static SceneObject GiftModel() => Gift().Object;

    private static CollectionToggleElement Tab()
    {
        // The parts are made first because the element's factory needs the icon and the title,
        // while the badge goes on the corner and to the notification behaviour. The icon is blank,
        // with size 0, until it is given a picture.
        var (icon, title, badge) = (Pictures.Blank(0), Labels.Strong(size: 34).Localizer(), CollectionFeature.GiftBadge());
        return TabBars
            .Tab(icon, title.Text, toggle => new CollectionToggleElement { Toggle = toggle, Icon = icon, Title = title })
            .Holding(new SceneObject("Corner").At(Anchor.TopRight, -16, -6).Sized(0).Scaled(0.75f).Holding(badge))
            .With(new CollectionTabNotificationElementBehaviour { NotificationElement = badge });
    }

    private static DiamondGiftBoxElementBehaviour Gift()
    {
        var button = Buttons.Bare(Theme.SmallestTapTarget, Theme.SmallestTapTarget).Named("Gift").Holding(
            Panels.Plate(Theme.Gold, 18).Fill(), Pictures.Icon("icons/gift", 94).Wiggling());
        button.Clicked += () =>
        {
            Sounds.Star.Play();
            Sparkles.Merge.BurstAt(button);
            // The progression element is looked up at the click because this template does not add
            // one. It must be on the button's object by the time the gift can be tapped.
            button.Require<ProgressionItemElement>().ItemIcon.Play(Recipes.PopIn);
        };
        return button.Object.Attach(new DiamondGiftBoxElementBehaviour());
    }
}
