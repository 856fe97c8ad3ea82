using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Game.Lab.Effects;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>Shows how full a cup is, and cheers when it is complete. Its object covers the cup.</summary>
public sealed class CupView : Behaviour
{
    private const float FullLevel = 0.86f;
    private const float LiquidOpacity = 0.55f;

    private Tween? _rise;

    public required Cup Cup { get; init; }

    /// <summary>The cup's inside, from the middle of its bottom.</summary>
    public required IReadOnlyList<Vector2> Inside { get; init; }

    /// <summary>What shows the cup's progress, behind its balls.</summary>
    public Pane Gauge => field ??= NewLiquid().AtDepth(LabDepths.Panes);

    /// <summary>A white liquid that fills the cup to its mark. It stands on its bottom, so scaling it makes it rise.</summary>
    public Pane NewLiquid() => Object.Place(
        new Pane { Points = Inside, FillStyle = FillStyle.Upwards, FillAmount = FullLevel }
            .AsObject("Liquid").Pivoted(Anchor.Bottom).Fill());

    protected override void HandleCreated()
    {
        Gauge.FillAmount = 0;
        if (Cup.Optional || Cup.GetTotalBallRequirementCount() == 0)
            return;
        Cup.BallAdded += OnBallAdded;
        Cup.Completed += OnCompleted;
        Cup.Failed += _ => Cup.Completed -= OnCompleted;
    }

    private void OnBallAdded(Ball ball)
    {
        var sum = Cup.Balls.Aggregate(
            Color.Clear, (total, each) => total + (ColorPaletteController.LookOf(each.BallType)?.Color ?? Color.White));
        var mixture = (sum * (1f / Cup.GetBallCount())) with { A = LiquidOpacity };
        if (Cup.GetBallCount() == 1)
            Gauge.Color = mixture;
        Gauge.Play(Recipes.Blend(mixture));
        _rise?.Kill();
        _rise = Gauge.FillTo(FullLevel * Math.Min(1, (float)Cup.GetBallCount() / Cup.GetTotalBallRequirementCount()), 0.4f)
            .Unscaled();
    }

    private void OnCompleted(Cup cup) => Object.Place(LabEffects.Cheer().At(Anchor.Top));
}
