using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>Pins a cross on the ball that first fails a cup, so that the player sees what went wrong.</summary>
internal sealed class MistakeMark : Behaviour
{
    private const float BallCross = 84;
    private const float CupCross = 160;

    public required Cup Cup { get; init; }

    /// <summary>Pins the cross on the middle of a cup that can no longer be filled.</summary>
    public static void OnCup(CupView cup) => Pin(cup.Object, CupCross);

    protected override void HandleCreated() => Cup.Failed += Mark;

    private static void Pin(SceneObject target, float size)
    {
        Sounds.Refuse.Play();
        target.Place(Pictures.Icon("lab/wrong", size * Plan.Unit).AtDepth(LabDepths.Effects).PoppingIn());
    }

    private void Mark(Cup cup)
    {
        cup.Failed -= Mark;
        Pin(cup.Balls[^1].Object, BallCross);
    }
}
