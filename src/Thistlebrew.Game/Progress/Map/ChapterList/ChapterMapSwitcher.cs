using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Progress.Story;
using Thistlebrew.Game.Ui.Carousel;
using Thistlebrew.Game.Ui.Switching;

namespace Thistlebrew.Game.Progress.Map.ChapterList;

/// <summary>Slides the chapter list over the map and away again, by two toggles, and keeps it only over the map.</summary>
public sealed class ChapterMapSwitcher : Behaviour
{
    public required Toggle MainMenuToggle { get; init; }
    public required Toggle ChapterToggle { get; init; }
    public required SceneObject ChapterListParent { get; init; }

    /// <summary>Holds the toggles, and is lifted so that they stay above the list.</summary>
    public required Canvas MainUICanvas { get; init; }

    public required int MapSortingOrder { get; init; }
    public required int ListSortingOrder { get; init; }
    public required SceneObject TopUI { get; init; }
    public required SceneObject PlayButton { get; init; }

    /// <summary>The pages whose map holds the toggles, so that the list's way back turns with it.</summary>
    public required CarouselBehaviour Carousel { get; init; }

    private UISwitchManager Panels => field ??= UISwitchManager.Required;

    public void ToggleToMain() => MainMenuToggle.IsOn = true;

    protected override void HandleCreated()
    {
        MainUICanvas.SortingOrder = MapSortingOrder;
        Panels.AddPanel(ChapterListParent);
        Panels.OnBeforePanelActivated += OnPanelComing;
        Panels.OnBeforePanelDeActivated += OnPanelGoing;
    }

    protected override void HandleEnabled()
    {
        MainMenuToggle.Changed += CheckMainMenu;
        ChapterToggle.Changed += CheckChapter;
        Carousel.FocusChanging += OnPageTurning;
    }

    protected override void HandleDisabled()
    {
        MainMenuToggle.Changed -= CheckMainMenu;
        ChapterToggle.Changed -= CheckChapter;
        Carousel.FocusChanging -= OnPageTurning;

        // Another panel has taken the screen, and has put the list away.
        ToggleToMain();
        MainUICanvas.SortingOrder = MapSortingOrder;
    }

    protected override void HandleDestroyed()
    {
        Panels.RemovePanel(ChapterListParent);
        Panels.OnBeforePanelActivated -= OnPanelComing;
        Panels.OnBeforePanelDeActivated -= OnPanelGoing;
    }

    private void CheckMainMenu(bool on)
    {
        if (!on)
            return;

        // A list refused as the map turned away never came out, and hiding it would still stop the other panels' slides
        // and end a replay that has just begun.
        if (ChapterListParent.Active)
            Panels.Hide(ChapterListParent);
        MainUICanvas.SortingOrder = MapSortingOrder;
    }

    private void CheckChapter(bool on)
    {
        if (!on)
            return;

        // The map is on its way out, and would take the way back with it.
        if (Carousel.CurrentIndex != StoryPages.Map)
        {
            ToggleToMain();
            return;
        }
        Panels.ShowOver(ChapterListParent);
        MainUICanvas.SortingOrder = ListSortingOrder;
    }

    private void OnPageTurning(CarouselPageBehaviour page)
    {
        if (ChapterToggle.IsOn && page != Carousel.Pages[StoryPages.Map])
            ToggleToMain();
    }

    private void OnPanelComing() => ShowMapControls(false);

    private void OnPanelGoing() => ShowMapControls(true);

    private void ShowMapControls(bool shown)
    {
        if (Panels.ActivePanel == ChapterListParent)
            TopUI.Active = PlayButton.Active = shown;
    }
}
