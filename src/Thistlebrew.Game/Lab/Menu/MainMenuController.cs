using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Lab.Menu;

/// <summary>The lab's corner of the title screen: its coins, the way into the next level, and the level list.</summary>
public sealed class MainMenuController : Behaviour
{
    private Tween? _levelUITween;

    public required Label CoinText { get; init; }
    public required SceneObject LevelSelectionUI { get; init; }
    public Ease ShowUpEase { get; init; } = Ease.OutBack;
    public Ease CloseEase { get; init; } = Ease.InBack;
    public float ShowUpTime { get; init; } = 0.5f;
    public float CloseTime { get; init; } = 0.25f;

    public static void Play()
    {
        PotionLevelController.Required.LoadLastSavedLevel();
        VibrationController.Instance.PlaySelectionHaptic();
    }

    public void LevelUIOpenAnimation()
    {
        LevelSelectionUI.Active = true;
        ScaleList(1, ShowUpTime, ShowUpEase);
    }

    public void LevelUICloseAnimation() => ScaleList(0, CloseTime, CloseEase).Then(() => LevelSelectionUI.Active = false);

    protected override void HandleCreated() => CurrencyManager.Required.ShowIn(CoinText);

    // The latest request wins, so a quick close is never answered by the list opening again.
    private Tween ScaleList(float scale, float seconds, Ease ease)
    {
        _levelUITween?.Kill();
        return _levelUITween = LevelSelectionUI.ScaleTo(scale, seconds).Eased(ease).Unscaled();
    }
}
