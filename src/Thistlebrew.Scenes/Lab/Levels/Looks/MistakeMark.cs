using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>
/// Pins a cross on the ball that first fails a cup, or on the badge of a kind that can no longer be had, so that the
/// player sees what went wrong.
/// </summary>
internal sealed class MistakeMark : Behaviour
{
    private const float Cross = 84;

    public required Cup Cup { get; init; }

    /// <summary>Pins the cross where the badge shows how many of a kind the cup still lacks.</summary>
    public static void OnBadge(Cup cup, BallType kind)
    {
        if (cup.RequirementsIndicatorManager?.BadgeOf(kind) is not { } badge)
            return;
        badge.CountText.Object.Active = false;
        Pin(badge.Object, badge.ResultRenderer.Object.AnchoredPosition);
    }

    protected override void HandleCreated() => Cup.Failed += Mark;

    private static void Pin(SceneObject target, Vector2 at = default)
    {
        Sounds.Refuse.Play();
        target.Place(Pictures.Icon("lab/wrong", Cross * Plan.Unit).At(at.X, at.Y).AtDepth(LabDepths.Effects).PoppingIn());
    }

    private void Mark(Cup cup)
    {
        cup.Failed -= Mark;
        Pin(cup.Balls[^1].Object);
    }
}
