/*
 * Builds the chapter list on its own layer, and two toggles that switch between it and the map.
 * AddTo places the hidden panel in the frame's popup layer and returns only the toggles, which the
 * caller must place. The switcher ties both sides together: it holds the toggles and their canvas,
 * the panel, the top bar, the play button and the carousel. The list's behaviour gets Card as a
 * factory for the chapters' entries.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.ChapterList;
using Thistlebrew.Game.Progress.Map.Strip;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Scenes.Board;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Map;

/// <summary>The list of chapters that slides over the map, and the buttons that open and close it.</summary>
public static class ChapterListPanel
{
    private const int ListLayer = Layers.Hud + 10;
    private const float CardWidth = 940;
    private const float CardHeight = 356;

    /// <summary>Puts the list beside the story's panel, and returns the buttons for the map's page.</summary>
    public static SceneObject AddTo(
        MergeFrame frame, MapElement map, CarouselBehaviour pages, SceneObject topBar, SceneObject playButton)
    {
        var panel = Panels.Layer("ChapterList", ListLayer).Inactive();
        var group = new ToggleGroup();
        var toMap = ToggleButton("CloseChapters", "icons/arrow-left", group, isOn: true);
        var toList = ToggleButton("Chapters", "icons/list", group, isOn: false);
        var canvas = new Canvas();
        // The toggles' canvas has two sorting orders. The one for the list is ListLayer + 1, just
        // above the panel, or the button that closes the list would lie under it.
        var switcher = new ChapterMapSwitcher
        {
            MainMenuToggle = toMap,
            ChapterToggle = toList,
            ChapterListParent = panel,
            MainUICanvas = canvas,
            MapSortingOrder = Layers.Panel,
            ListSortingOrder = ListLayer + 1,
            TopUI = topBar,
            PlayButton = playButton,
            Carousel = pages,
        };
        var list = Scrolls.List(CardWidth + 50, 1530, spacing: 20).Docked(Anchor.Top, 0, -206);
        var sky = Panels.Plate(Theme.Plum, 0).Fill(-Theme.Outline).Solid().Twinkling(5);
        frame.PopupLayer.Place(panel).Holding(sky, list, Header(), Coins()).With(new ChapterProgressesElementBehaviour
        {
            ItemParent = list.Content,
            ChapterItem = Card,
            Chapters = frame.Chapters,
            MapScrollBehaviour = map.ScrollBehaviour,
            ChapterMapSwitcher = switcher,
        });
        return new SceneObject("ChapterToggles").At(Anchor.BottomLeft, 98, 80)
            .Holding(toMap, toList).With(canvas, group, switcher);
    }

    // The two share one place: only the one that is off is shown.
    private static Toggle ToggleButton(string name, string icon, ToggleGroup group, bool isOn)
    {
        var button = Buttons.Raised(Tone.Magic, 140, 124, Pictures.Icon(icon, 80)).Named(name);
        var toggle = new Toggle { IsOn = isOn, Group = group }.AsObject($"{name}Toggle").Holding(button);
        // Set by hand once, because the handler below is not yet there when IsOn gets its first
        // value. The map's toggle starts on, so at first only the button for the list shows.
        button.Object.Active = !isOn;
        button.Clicked += () => toggle.IsOn = true;
        // Only the button is hidden, not the toggle object that holds it, so the toggle stays
        // active and can bring its button back when it goes off.
        toggle.Changed += on => button.Object.Active = !on;
        return toggle;
    }

    private static Image Header() => Popups.Ribbon(Popups.Title().Localized("MapChapters")).At(Anchor.Top, 0, -122);

    private static Counter Coins()
    {
        var pill = Counters.Pill("icons/coin", width: 280).At(Anchor.BottomRight, -180, 84);
        return pill.With(new ChapterCoinDisplayController { CoinTextField = pill.Label });
    }

    /// <summary>
    /// Builds both states of a card and leaves the choice to its controller. The number and name
    /// are shared; the unlocked part adds progress and a go sign, the locked part a cloud and a
    /// note. The go sign is only a picture: the button is the whole card.
    /// </summary>
    private static ChapterItemController Card(ChapterDefinitionModel chapter)
    {
        var open = Window(chapter);
        var shut = Window(chapter);
        shut.Picture.Saturation = 0.15f;
        // The column beside the window spans 490 to 916, centred on 703. The bar, 513 + 380 / 2,
        // and the go sign, 613 + 180 / 2, share that centre, so move them together.
        var number = Labels.Strong("", 36).Shaded(Theme.Highlight).Covering(490, 34, 426, 52);
        var name = Labels.Strong("", 50).Covering(490, 84, 426, 72);
        var progress = Bars.Progress(Tone.Gold, 380, 54).Covering(513, 166, 380, 54);
        var button = Buttons.Bare(CardWidth, CardHeight).Named($"Chapter {chapter.ChapterNo}");
        var visit = Panels.Plate(Tone.Go.Shade(), 30).Covering(613, 240, 180, 84)
            .Holding(Pictures.Icon("icons/next", 64).Breathing());
        var unlocked = new SceneObject("Unlocked").Fill().Holding(open, progress, visit);
        var locked = new SceneObject("Locked").Fill().Holding(
            shut.Holding(Pictures.Show("map/cloud").Sized(340, 178).Bobbing(10, 2).Holding(Pictures.Icon("icons/lock", 104))),
            Labels.Body().Shaded(Theme.SoftInk).Localized("MapChapterLocked").Covering(490, 170, 426, 130));
        return button.Holding(Panels.Parchment(40).Fill(), number, name, unlocked, locked).Object.Attach(new ChapterItemController
        {
            ChapterNumberTextField = number,
            ChapterNameTextField = name,
            UnlockedChapterPreviewImage = open.Picture,
            LockedChapterPreviewImage = shut.Picture,
            UnlockedChapterParent = unlocked,
            LockedChapterParent = locked,
            ProgressBar = progress.Fill,
            CompletedChapterText = progress.Label,
            PlayButton = button,
        });
    }

    /// <summary>
    /// The window ends at 22 + 450 = 472, just left of the text column. Taking 44 off the height
    /// leaves 22 above and below, the same as at the side.
    /// </summary>
    private static MapWindow Window(ChapterDefinitionModel chapter) =>
        MapWindow.Onto(chapter, 450, CardHeight - 44).Docked(Anchor.Left, 22);
}
