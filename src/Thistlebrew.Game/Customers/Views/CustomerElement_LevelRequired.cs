using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Customers.Views;

/// <summary>A customer whose card stays locked until the player reaches a level, and is then swapped for an open one.</summary>
public sealed class CustomerElement_LevelRequired : CustomerElement
{
    private Routine? _revealRoutine;

    public required Label LevelText { get; init; }

    /// <summary>Plays the reveal on whatever covers the card.</summary>
    public required AnimatorBehaviour LevelContainer { get; init; }

    public required AnimationKey RevealAnimationKey { get; init; }

    /// <summary>Active while the player is at the board: the card does not open behind their back.</summary>
    public required SceneObject BoardInView { get; init; }

    public float RevealDelay { get; init; } = 0.6f;

    public override bool IsWaiting => false;

    public override void Set(CustomerBase record)
    {
        base.Set(record);
        LevelText.Text = $"{Data.LevelRequirement}";
        RevealIfReached();
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        AppData.Stats[StatKeys.Level].BindWhileEnabled(this, RevealIfReached);
        RevealIfReached();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        _revealRoutine?.Stop();
        _revealRoutine = null;
    }

    private void RevealIfReached()
    {
        if (IsRunning && CustomerBase is Customer record && AppData.Instance.Level >= record.LevelRequirement)
            _revealRoutine ??= Run(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Until(() => BoardInView.IsActiveInHierarchy);
        yield return Wait.RealSeconds(RevealDelay);
        LevelContainer.Animate(RevealAnimationKey, () => CustomerController.Required.ReplaceCustomer(this));
    }
}
