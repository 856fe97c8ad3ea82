using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Services.Cloud;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>The countdown of a resting box or an opening crate. It follows the clock, also while the game is closed.</summary>
public class ItemExtension_CooldownUser : Behaviour
{
    private Tween? _countdownTween;

    /// <summary>A cooldown has started (true) or completed (false).</summary>
    public event Action<bool>? CooldownStateChanged;

    /// <summary>Shown only during a cooldown.</summary>
    public required SceneObject CountdownContainer { get; init; }

    /// <summary>Fills as the time passes.</summary>
    public required Graphic FillArea { get; init; }

    public CooldownState? State { get; private set; }
    public bool OnCooldown { get; private set; }
    public float TotalCooldown { get; private set; }
    public float RemainingTime => TotalCooldown - TotalCooldown * FillArea.FillAmount;

    /// <summary>Binds a saved record: its cooldown resumes, or completes if the time is up.</summary>
    public virtual void Set(CooldownState state, float totalCooldown)
    {
        (State, TotalCooldown) = (state, totalCooldown);
        if (state.State == BoxState.Active)
        {
            ShowCountdown(false);
            return;
        }

        Log.Info("Spawner Recharging");
        state.CooldownStartDate = StoredDate.NotAfter(state.CooldownStartDate, TimeController.UtcNow);
        var elapsed = SecondsSince(state.CooldownStartDate);
        if (elapsed < totalCooldown)
            StartCooldown(totalCooldown, totalCooldown - (float)elapsed);
        else
            CompleteCooldown();
    }

    /// <summary>Starts a full cooldown now, and notes the time in the record.</summary>
    public void StartCooldown()
    {
        State?.CooldownStartDate = StoredDate.Write(TimeController.UtcNow);
        StartCooldown(TotalCooldown, TotalCooldown);
    }

    public virtual void StartCooldown(float totalTime, float remainingTime)
    {
        ShowCountdown(true);
        FillArea.FillAmount = totalTime > 0 ? (totalTime - remainingTime) / totalTime : 1;
        _countdownTween = FillArea.FillTo(1, remainingTime).Eased(Ease.Linear).Unscaled().Then(CompleteCooldown);
        Guard.Raise(CooldownStateChanged, true);
    }

    public virtual void CompleteCooldown()
    {
        ShowCountdown(false);
        Log.Info("Cooldown completed");
        Guard.Raise(CooldownStateChanged, false);
    }

    public void SkipWait() => CompleteCooldown();

    /// <summary>Never negative: a clock that was put back must not stretch a wait.</summary>
    protected static double SecondsSince(string date) =>
        Math.Max(0, (TimeController.UtcNow - StoredDate.Read(date)).TotalSeconds);

    protected override void HandleEnabled()
    {
        App.PauseChanged += OnPauseChanged;
        CatchUp();
    }

    protected override void HandleDisabled()
    {
        App.PauseChanged -= OnPauseChanged;
        _countdownTween?.Kill();
    }

    // No frames run while the window is minimised, but the wait goes on.
    private void OnPauseChanged(bool paused)
    {
        if (!paused)
            CatchUp();
    }

    private void CatchUp()
    {
        if (State is not null)
            Set(State, TotalCooldown);
    }

    private void ShowCountdown(bool running)
    {
        _countdownTween?.Kill();
        CountdownContainer.Active = OnCooldown = running;
        State?.State = running ? BoxState.Cooldown : BoxState.Active;
    }
}
