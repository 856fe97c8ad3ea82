/*
 * Builds the level list's layer: a strip for the cards, arrows, a play button, a lock and a title,
 * all handed to one LevelListManager. The manager gets LevelCard.Build as a method and not as
 * finished cards, so it makes a card by calling it with a position. Play here and the button of
 * each card both start a level through the life gate.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Menu;
using Thistlebrew.Scenes.Kit;
using Thistlebrew.Scenes.Lab.Lives;

namespace Thistlebrew.Scenes.Lab.Menu;

/// <summary>The list of stage levels: a room for each, with arrows to walk along them.</summary>
internal static class LevelList
{
    private const float ControlsY = 250;

    public static LevelListManager Build(Button close)
    {
        var strip = new SceneObject("Strip").Fill();
        var play = LabButtons.Labelled("icons/play", "LabPlay", Tone.Go, 440, 150).Named("PlayLevel");
        var list = new LevelListManager
        {
            PlayButton = play.At(Anchor.Bottom, 0, ControlsY),
            LeftButton = Arrow("left", "PreviousLevel").At(Anchor.Bottom, -370, ControlsY),
            RightButton = Arrow("right", "NextLevel").At(Anchor.Bottom, 370, ControlsY),
            LockIcon = Pictures.Icon("icons/lock", 100).At(Anchor.Bottom, 205, ControlsY + 60).Object,
            LevelText = Labels.Outlined(size: 48).At(Anchor.Bottom, 0, ControlsY + 140).Sized(500, 70),
            LevelParent = strip,
            LevelImages = new([.. LabTable.Current.ListBackdrops.Select(name => Picture.At($"lab/backdrop-{name}"))]),
            LevelSelectionItemTemplate = LevelCard.Build,
        };
        // The manager needs the button when it is created, and the gate needs the manager's
        // LoadLevel, so the gate can only be added afterwards.
        play.NeedingALife(list.LoadLevel);
        // The close button comes from the caller, which decides what its click does.
        return Panels.Layer("LevelList", Layers.Panel).With(new Clip(), new HitArea())
            .Holding(strip, list.LevelText, list.LeftButton, list.RightButton, play, list.LockIcon)
            .Holding(close.Docked(Anchor.TopRight, -28, -32))
            .Attach(list);
    }

    private static Button Arrow(string direction, string name) =>
        Buttons.Icon($"icons/arrow-{direction}", Tone.Magic, 150).Named(name);
}
