/*
 * Builds the map's page and hangs it in the story screen's carousel. AddTo makes the wizard first,
 * because the strip, the play button and the replay switch are built around that one instance,
 * then joins the transition, the loader and the controls to the finished strip. Open only raises a
 * static flag and loads the board's scene; when AddTo runs there, it adds a MapOpener if the flag
 * is up and lowers it again. WayShower hears from the same transition when the wizard is about to
 * leave, and draws his road on the first stage.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Saves;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Lives;
using Thistlebrew.Game.Progress.Map;
using Thistlebrew.Game.Progress.Map.ChapterList;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Progress.Map.Transitions;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Game.Ui.Animation.Breathing;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab;
using Thistlebrew.Scenes.Lab.Lives;
using Thistlebrew.Scenes.Story;
using Thistlebrew.Scenes.Tutorial;

namespace Thistlebrew.Scenes.Map;

/// <summary>The map's page of the carousel: the strip, the controls over it, and what happens when it opens.</summary>
public static class MapScreen
{
    /// <summary>
    /// Static, so that it outlives the scene load between Open and AddTo.
    /// </summary>
    private static bool _isAskedFor;

    /// <summary>Loads the workshop scene, to begin on the map instead of the board.</summary>
    public static void Open()
    {
        // The flag goes up before the load, so that the new scene finds it set however soon it
        // builds its map.
        _isAskedFor = true;
        SceneLoader.Load(SceneNames.Board);
    }

    public static void AddTo(MergeFrame frame, StoryScreen story)
    {
        // Either source is enough. The second gives him the dragon when the saved state is off but
        // the story's cursor is already beyond a stage whose ending has the dragon join.
        var wizard = Wizard.Build(hasDragon: SaveManager.Required.GetDragonActiveState()
            || MapTable.IsPastTheDragon(frame.Chapters, AppData.Instance.StoryState.Level));
        var map = MapStrip.Build(wizard);
        // One transition is shared by the loader, which gets it as StoryAnimation, and by
        // WayShower, which listens to it. It takes the finished strip, so it can't be made before
        // the map.
        var transition = new MapStoryAnimationBehaviour
        {
            Map = map,
            Carousel = story.Carousel,
            InputBlocker = frame.InputBlocker,
            ToggleGroup = story.Tabs.Group,
        };
        var loader = new MapLoadBehaviour { Map = map, StoryAnimation = transition, Chapters = frame.Chapters };
        var topBar = TopBar(frame.PopupLayer.Place(LivesShop.Build()));
        var play = PlayButton(wizard);
        var watchAgain = WatchAgain.AddTo(story, frame.Chapters, wizard);
        var chapterList = ChapterListPanel.AddTo(frame, map, story.Carousel, topBar, play);
        // The list reaches beyond this page: the HUD belongs to the frame, and the tabs and the
        // board button to the story screen. They are not children of the page, so a new control
        // outside it has to be named here too.
        var controls = new MapControls
        {
            Covers = [frame.Hud.Object, topBar, play, watchAgain, chapterList, story.Tabs.Object, story.BoardButton.Object],
        };
        var page = new SceneObject("MapView").Fill().With(transition, loader, controls, new WayShower { Transition = transition })
            .Holding(map, topBar, play, watchAgain, chapterList);

        story.AddToMap(page, loader);
        var card = frame.PopupLayer.Place(StoryCard.Build(frame.Chapters));
        // The card's face is empty until the card opens, so the card alone would not bring the
        // dragon's pictures with it. That is why a model of that face is passed beside it.
        var pictures = frame.KeepPicturesReady("MapPictures", page, card.Object, StoryCard.DragonFaceModel());
        // Stages are turned into models only when the preloader asks. For a stage in chapter 4 it
        // gets the pages of chapters 3, 4 and 5; for one in chapter 1, only those of 1 and 2.
        frame.Controllers.Place(new CursorPreloader { Keeper = pictures, ModelsAt = stage => PagesAround(frame.Chapters, stage) }.AsObject());
        if (_isAskedFor)
            frame.Controllers.Place(new MapOpener { Panel = frame.StoryPanel, Carousel = story.Carousel }.AsObject());
        // Without this, the next time the scene is built it would open on the map again, though
        // nobody had called Open.
        _isAskedFor = false;
    }

    private static SceneObject TopBar(NoLivesPopupBehaviour livesShop)
    {
        var chapter = Popups.Title();
        // The controller below holds this localizer, not the label, so the chapter's number can
        // change while the ribbon stays as it is.
        var name = chapter.Localizer("MapChapterNumber");
        var ribbon = Popups.Ribbon(chapter).Scaled(0.58f).At(Anchor.Top, 56, -212);
        var lives = LabCounters.Lives(livesShop).Docked(Anchor.Left, 26, 756);
        var stars = LabCounters.Stars().Docked(Anchor.Right, -24, 756);
        return new SceneObject("TopBar").Fill().Holding(ribbon, lives, stars)
            .With(new ChapterNameDisplayController { ChapterNameTextField = name });
    }

    /// <summary>
    /// The label starts empty and gets its text through the localizer given to
    /// SelectedLevelElementBehaviour. It hugs its text, so that the row with the flask stays tight
    /// whether the number has one digit or three. The extension for lives needs both the button and
    /// the behaviour that plays, so that behaviour is made first.
    /// </summary>
    private static SceneObject PlayButton(WizardElement wizard)
    {
        var level = Labels.Outlined("", 56).Hugging();
        var number = level.Localizer("MapPlayLevel");
        var flask = Pictures.Icon("icons/flask", 88).Wiggling();
        var button = Buttons.Raised(Tone.Go, 440, 136, Panels.Row(14, flask, level)).Named("Play");
        button.With(new ButtonIdleAnimationBehaviour { Button = button, Scale = 1.04f, Duration = 0.9f, Ease = Ease.InOutSine });
        var play = new PlayButtonBehaviour { Wizard = wizard, PlayButton = button };
        return new SceneObject("PlayButton").At(Anchor.Bottom, 0, 270).Holding(button).With(
            play,
            new PlayButtonExtension_Life { Button = button, PlayButton = play },
            new SelectedLevelElementBehaviour { Wizard = wizard, LevelText = number });
    }

    /// <summary>On the game's first walk, a hand draws the wizard's way to the next stage before he sets off along it.</summary>
    private sealed class WayShower : Behaviour
    {
        /// <summary>
        /// X is the chapter's number, as in PagesAround, and chapters count from 1.
        /// </summary>
        private static readonly IntVector FirstStage = new(1, 1);

        /// <summary>
        /// Null whenever no hand is on the map. Only Show and Hide write it.
        /// </summary>
        private PathTrackerTutorialHand? _hand;

        public required MapStoryAnimationBehaviour Transition { get; init; }

        private WizardElement Wizard => Transition.Map.Wizard;

        protected override void HandleEnabled()
        {
            // Each handler added here is taken off again in HandleDisabled. If one were left on,
            // opening the map again would make it run twice for one event.
            Transition.Heading += Show;
            Wizard.WalkingBehaviour.StateChanged += OnWalking;
        }

        protected override void HandleDisabled()
        {
            Transition.Heading -= Show;
            Wizard.WalkingBehaviour.StateChanged -= OnWalking;
            // The hand stands beside the wizard and not under this behaviour, so it has to be
            // removed here, or it would still be there when the map is next opened.
            Hide();
        }

        /// <summary>
        /// Runs in the pause before a walk. The drawing takes nine tenths of that pause: with a
        /// delay of 2 seconds, the hand is done after 1.8.
        /// </summary>
        private void Show(IReadOnlyList<Vector2> road)
        {
            // The end of a walk is what saves the next stage, so the level is still the first one
            // while he prepares to leave it. On later stages nothing is drawn.
            if (AppData.Instance.StoryState.Level != FirstStage)
                return;
            // A hand left from an earlier heading goes first, since overwriting the field would
            // leave nothing to destroy it by.
            Hide();

            // The way is drawn once in the pause before the walk, and it stands still while the map does.
            _hand = Hands.Tracing(road, seconds: Transition.MoveToNextPointDelay * 0.9f);
            // With the wizard's own anchors, position and parent, the hand measures the road from
            // the place where he stands.
            var spot = Wizard.Object;
            (_hand.Object.AnchorMin, _hand.Object.AnchorMax, _hand.Object.AnchoredPosition) =
                (spot.AnchorMin, spot.AnchorMax, spot.AnchoredPosition);
            spot.Parent!.Place(_hand.Object);
        }

        private void OnWalking(bool walking)
        {
            // The event also comes with false when he stops, and then there is nothing to do.
            if (walking)
                Hide();
        }

        private void Hide()
        {
            // Clearing the field makes a second call harmless, as when he sets off and the map is
            // closed later.
            _hand?.Object.Destroy();
            _hand = null;
        }
    }

    /// <summary>Shows the map as the scene begins.</summary>
    private sealed class MapOpener : Behaviour
    {
        public required SceneObject Panel { get; init; }
        public required CarouselBehaviour Carousel { get; init; }

        protected override void HandleStart()
        {
            // The panel is shown before its carousel is moved, and the page is opened at once, so
            // that the player doesn't watch it slide over from another page.
            UISwitchManager.Required.Show(Panel);
            Carousel.Open(StoryPages.Map, immediate: true);
        }
    }

    // The map opens on the cursor's chapter, with the one before it below and the next one above. It hands its pages to
    // chapters only as it opens, so what it holds while hidden may be another chapter's, or nothing at first.
    private static SceneObject[] PagesAround(ChapterContainer chapters, IntVector stage) =>
        [.. chapters.Chapters.Where(other => Math.Abs(other.ChapterNo - stage.X) <= 1).Select(MapStrip.Model)];
}
