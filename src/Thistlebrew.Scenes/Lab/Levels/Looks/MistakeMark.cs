using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>Pins a cross on the ball that first fails a cup, so that the player sees what went wrong.</summary>
internal sealed class MistakeMark : Behaviour
{
    public required Cup Cup { get; init; }

    protected override void HandleCreated() => Cup.Failed += Mark;

    private void Mark(Cup cup)
    {
        cup.Failed -= Mark;
        Sounds.Refuse.Play();
        cup.Balls[^1].Object.Place(Pictures.Icon("lab/wrong", 84 * Plan.Unit).AtDepth(LabDepths.Effects).PoppingIn());
    }
}
