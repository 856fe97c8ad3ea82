/*
 * Animates the fill whenever the experience stat changes. If a level deposit is waiting, the bar
 * runs to its end and starts again from empty, and the deposit is applied at that turn. Disabling
 * the bar midway applies the level at once, so the deposit does not depend on the animation
 * finishing.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Progress.Levels;

/// <summary>The experience bar. A gained level is applied at the moment in which the bar runs over.</summary>
public sealed class LevelProgressBarBehaviour : Behaviour
{
    private readonly TweenAdjustor _tweens = new();
    /// <summary>
    /// True from the start of a wrapping animation until its level has been applied.
    /// </summary>
    private bool _applyNecessary;

    public event Action? Wrapped;

    public required Graphic Fill { get; init; }
    public float Duration { get; init; } = 0.7f;
    public Ease Ease { get; init; } = Ease.OutCubic;

    /// <summary>
    /// The cast comes first to keep the fraction, which whole-number division would drop.
    /// </summary>
    private static float Share => (float)AppData.Instance.Experience / ExperienceController.CalculateExperienceForNextLevel();

    protected override void HandleEnabled()
    {
        AppData.Stats[StatKeys.Experience].BindWhileEnabled(this, OnExperienceChanged);
        Fill.FillAmount = Share;
    }

    protected override void HandleDisabled()
    {
        ApplyLevel();
        _tweens.Kill();
    }

    private void OnExperienceChanged()
    {
        _tweens.Kill();
        var nextLevel = DepositController.Existing?.GetNextIntStatValue(StatKeys.Level);
        // Without a deposit controller the value is null, the comparison is false and the bar
        // simply fills.
        _applyNecessary = nextLevel > 0;
        if (!_applyNecessary)
        {
            _tweens.Add(Fill.FillTo(Share, Duration).Eased(Ease).Unscaled());
            return;
        }
        Log.Info($"ProgressBar level changed: {nextLevel}");
        // Runs past 1 to cover both parts in one tween. From 0.9 with a new share of 0.2 it goes
        // to 1.2, which ShowWrapping displays as 0.2.
        _tweens.Add(Tweening.Value(this, Fill.FillAmount, 1 + Share, Duration, ShowWrapping).Eased(Ease).Unscaled());
    }

    private void ShowWrapping(float amount)
    {
        Fill.FillAmount = amount < 1 ? amount : amount - 1;
        if (amount < 1 || !_applyNecessary)
            return;
        ApplyLevel();
        Wrapped?.Invoke();
    }

    private void ApplyLevel()
    {
        if (!_applyNecessary)
            return;
        _applyNecessary = false;
        DepositController.Existing?.ApplyNextIntStatDeposit(StatKeys.Level);
    }
}
