/*
 * Sets up the story panel: a carousel with a map page and a story page, its tabs, and the ways in
 * from the board and back. The constructor builds the panel, and AddTo then wires the board's
 * button, the picture keeper and the controllers. The map page starts out empty and is filled
 * through AddToMap. Pages and tabs are both picked by the StoryPages indices, so their orders must
 * agree.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Gates;
using Thistlebrew.Game.Progress.Levels;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Scrolling;
using Thistlebrew.Game.Ui.Tabs;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>The story's panel: a carousel of the map and the story, its tabs, and the ways there and back.</summary>
public sealed class StoryScreen
{
    /// <summary>
    /// Handed to the map's page while still empty. AddToMap adds to this same list later, which
    /// relies on the page reading the list itself.
    /// </summary>
    private readonly List<ComponentBase> _mapElements = [];

    private StoryScreen(MergeFrame frame)
    {
        // Built first because the story's view needs it, but held last in the panel, so that it
        // lies over the pages.
        var completePopup = StageCompletePopup.Build(frame.Chapters);
        Story = StoryPage.Build(frame, completePopup.View);
        // Map first, then story, as in PageTabs. AddToMap also finds its page by index.
        CarouselPageBehaviour[] pages = [Page("MapPage", _mapElements), Page("StoryPage", Story.Elements).Holding(Story)];
        var scroll = Scrolls.Pages(Screen.Width, Screen.Height, MovementType.Clamped, [.. pages.Select(page => page.Object)]);
        Carousel = new() { Scroll = scroll, Pages = pages, StartingIndex = StoryPages.Story };
        Tabs = PageTabs(Carousel);
        BoardButton = StoryButtons.ToBoard(frame);
        frame.StoryPanel.Holding(scroll, Tabs, BoardButton, completePopup).With(
            Carousel,
            new MapButtonDisplayBehaviour { MapButton = Tabs.Require<Entity>() },
            new UnlockByStoryState { Target = scroll.Object.Attach(new PageSwipes()), RequiredStage = new(1, 2) });
    }

    public CarouselBehaviour Carousel { get; }
    public TabBar Tabs { get; }
    public StoryPage Story { get; }
    public Button BoardButton { get; }

    /// <summary>What comes into sight as the panel slides in on the story.</summary>
    private SceneObject[] PartsOnTheWay => [Story.Object, Tabs.Object, BoardButton.Object, UpgradeCard.CostTileModel()];

    /// <summary>
    /// The screen must be complete before the board's button is wired, since that button turns the
    /// screen's carousel.
    /// </summary>
    public static StoryScreen AddTo(MergeFrame frame, BoardScreen board)
    {
        var screen = new StoryScreen(frame);
        StoryButtons.LeadToStory(board.StoryButton, frame, screen.Carousel);
        // One keeper serves two ends: it starts with the panel's own parts, and the
        // CursorPreloader below gets it for the stages' pictures.
        var pictures = frame.KeepPicturesReady("StoryPictures", screen.PartsOnTheWay);
        frame.Controllers.Holding(
            new StoryController().AsObject(),
            new ToggleExtension_UISwitchLock { ToggleGroup = screen.Tabs.Group }.AsObject("Tabs lock"),
            new CursorPreloader { Keeper = pictures, ModelsAt = stage => StagePictures(frame.Chapters, stage) }.AsObject(),
            new ExperienceController().AsObject(),
            new OpeningSceneController { Chapters = frame.Chapters, MenuScene = frame.StoryPanel }.AsObject());
        return screen;
    }

    /// <summary>Adds to the map's page. The <paramref name="elements"/> work only while that page is open.</summary>
    public void AddToMap(INode content, params ComponentBase[] elements)
    {
        // Switched off before they join the list, because their page starts disabled too. Left on,
        // they would run while the map is out of sight.
        foreach (var element in elements)
            element.SetEnable(false);
        _mapElements.AddRange(elements);
        Carousel.Pages[StoryPages.Map].Holding(content);
    }

    /// <summary>
    /// Enabled starts as false, so neither page is at work before the carousel opens one.
    /// </summary>
    private static CarouselPageBehaviour Page(string name, IReadOnlyList<ComponentBase> elements) =>
        new CarouselPageBehaviour { PageElements = elements, Enabled = false }.AsObject(name);

    /// <summary>
    /// The Entity added here is the one the constructor fetches with Require for
    /// MapButtonDisplayBehaviour, so it has to stay on the tabs.
    /// </summary>
    private static TabBar PageTabs(CarouselBehaviour carousel)
    {
        ToggleElement[] pages = [TabBars.Tab("icons/map", "MapTab"), TabBars.Tab("icons/story", "StoryTab")];
        var tabs = TabBars.Bar(560, pages, StoryPages.Story).At(Anchor.Bottom, 0, 86);
        var animator = Animators.Pop(tabs);
        return tabs
            .With(animator, new Entity { Animator = animator }, new StoryPageTabs { Carousel = carousel, Tabs = tabs.Group });
    }

    /// <summary>Lets the pages be dragged only while it is enabled.</summary>
    private sealed class PageSwipes : ComponentBase
    {
        /// <summary>
        /// UnlockByStoryState has this component as its target, so unlocking is what allows
        /// dragging. It is attached to the scroll's own object, where Require can find the
        /// ScrollBehaviour.
        /// </summary>
        protected override void InternalEnable(bool enable) => this.Require<ScrollBehaviour>().TakesDrags = enable;
    }

    // A stage's upgrades bring in their pictures only as they are bought.
    private static SceneObject[] StagePictures(ChapterContainer chapters, IntVector stage) =>
        [.. Picture.AllIn($"story/{chapters.StoryAt(stage).Id}").Select(picture => Pictures.Show(picture.Address).Object)];
}
