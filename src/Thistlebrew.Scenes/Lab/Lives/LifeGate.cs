using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Menu;
using Thistlebrew.Game.Progress.Lives;

namespace Thistlebrew.Scenes.Lab.Lives;

/// <summary>Makes buttons that start a level lead to the lives shop when no life is left.</summary>
public static class LifeGate
{
    /// <summary>Puts the behaviour that starts the level on the button, behind the gate.</summary>
    public static Button NeedingALife(this Button button, Behaviour play) =>
        button.With(play, new PlayButtonExtension_Life { PlayButton = play });

    public static Button NeedingALife(this Button button, Action play) =>
        button.NeedingALife(new PlayLevelButton { Play = play });
}
