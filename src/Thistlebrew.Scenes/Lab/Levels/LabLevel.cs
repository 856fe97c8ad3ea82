using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels;

/// <summary>The root of a built level, with what a scene needs of it.</summary>
public sealed class LabLevel : Behaviour
{
    public required LevelFile File { get; init; }
    public required Camera Camera { get; init; }
    public required CupManager CupManager { get; init; }

    /// <summary>The cups that can be seen, in the file's order.</summary>
    public required IReadOnlyList<CupView> Cups { get; init; }

    /// <summary>The bench, which is a cup that wants nothing: a ball that lands on it loses the level.</summary>
    public required Cup Bench { get; init; }

    /// <summary>Every ball that the level began with. Those that have burst are destroyed.</summary>
    public required IReadOnlyList<Ball> Balls { get; init; }

    /// <summary>The knob by which the player works a named device.</summary>
    public SceneObject Handle(string name) => this.AllBelow<HitArea>().First(knob => knob.Object.Name == name).Object;
}
