using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board;

/// <summary>The places of the workshop scene that its features fill.</summary>
public sealed class MergeFrame
{
    public MergeFrame()
    {
        Controllers = new SceneObject("Controllers").Fill().With(Lifts);
        Root = new SceneObject("Workshop scene").Fill().Holding(
            Popups.Queues(), Controllers, BoardPanel, BoardVisit, StoryPanel, Hud, PopupLayer, InputBlocker);
        BoardVisit.With(new Unveiler { Target = BoardPanel });
        var panels = UISwitchManager.Required;
        panels.AddPanel(BoardVisit);
        panels.AddPanel(StoryPanel);
        panels.Show(BoardVisit);

        // Under the story the board is not drawn, and its pixels would be gone by the time the player comes back.
        KeepPicturesReady("BoardPictures", BoardPanel);
    }

    public SceneObject Root { get; }
    public ChapterContainer Chapters { get; } = ChapterController.Required.Chapters;

    /// <summary>For controllers and spawners. It is never switched off, and comes alive before any view.</summary>
    public SceneObject Controllers { get; }

    /// <summary>Lifts things above the dark of a popup or a lesson. One for all, so that no two lifts stack.</summary>
    public TutorialSiblingIndexModifier Lifts { get; } = new();

    /// <summary>The board's screen. Under the story it is not drawn but goes on working, so no flight is cut short.</summary>
    public SceneObject BoardPanel { get; } =
        new SceneObject("BoardPanel").Fill().Holding(Pictures.Backdrop("backdrops/workshop"));

    /// <summary>The panel switcher's stand-in for the board: invisible, and active only while the player is there.</summary>
    public SceneObject BoardVisit { get; } = new SceneObject("BoardVisit").Fill();

    /// <summary>The story and the map, which slide in over the board.</summary>
    public SceneObject StoryPanel { get; } = Panels.Layer("StoryPanel", Layers.Panel).Inactive();

    public SideRail SideRail { get; } = SideRail.Build();

    public LeftNook LeftNook { get; } = new();

    public Hud Hud { get; } = Hud.Build();

    /// <summary>For popups that may open over either panel.</summary>
    public SceneObject PopupLayer { get; } = new SceneObject("Popups").Fill();

    public InverseEntity InputBlocker { get; } =
        Panels.Layer("InputBlocker", Layers.InputBlocker).With(new HitArea()).Inactive().Attach(new InverseEntity());

    /// <summary>Has the pictures of a panel or popup kept ready while it is out of sight, so that it always appears whole.</summary>
    public PictureKeeper KeepPicturesReady(string name, params SceneObject[] parts)
    {
        var keeper = new PictureKeeper { Parts = parts };
        Controllers.Place(keeper.AsObject(name));
        return keeper;
    }

    /// <summary>A behaviour for a button that leads to <see cref="BoardVisit"/> or <see cref="StoryPanel"/>.</summary>
    public static UISwitcherUIOpener OpenerOf(SceneObject panel) =>
        new() { PanelIndex = UISwitchManager.Required.GetIndexOf(panel) };

    /// <summary>Lets another object be seen and tapped only while this one is active.</summary>
    private sealed class Unveiler : Behaviour
    {
        public required SceneObject Target { get; init; }

        protected override void HandleEnabled() => (Target.Opacity, Target.IgnoresPointer) = (1, false);

        protected override void HandleDisabled() => (Target.Opacity, Target.IgnoresPointer) = (0, true);
    }
}
