/*
 * Show sets the look for a win or a loss and starts a routine that slides the menu in, raises
 * Landed, and then brings the picture, the stars and the coins in turn. Hide stops all that and
 * puts each piece back to where the next Show expects it. The home, next and replay buttons all
 * lead through Hide. Next also moves the saved story on when the stage just played is the one it
 * stands on.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ads.Policy;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Buttons;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Services.Settings;

namespace Thistlebrew.Game.Lab.Results;

/// <summary>The menu after a stage level: the verdict, the stars one by one, the coins, and where to go next.</summary>
public sealed class EndGameMenu : Behaviour
{
    private const float SlideSeconds = 0.5f;

    private Tween? _slide;

    /// <summary>Raised as the menu lands, with whether the level was won.</summary>
    public event Action<bool>? Landed;

    public required Button NextLevelButton { get; init; }
    public required ReplayButtonBehaviour ReplayButton { get; init; }
    public required Button HomeButton { get; init; }
    public required SceneObject UIParentCanvas { get; init; }
    public required SceneObject InnerMenu { get; init; }
    public required Label LevelText { get; init; }
    public required StartRatingController StarController { get; init; }
    public required PlayerSuccessIndicatorController PlayerSuccessIndicator { get; init; }
    public required CoinGainElementBehaviour CoinGainElement { get; init; }

    /// <summary>What is seen only after a win, and only after a loss.</summary>
    public required SceneObject WinLook { get; init; }
    public required SceneObject FailLook { get; init; }

    /// <summary>The scene's menu, while it is up.</summary>
    public static EndGameMenu? Showing => MainCanvasManager.Existing?.Get<EndGameMenu>() is { IsActive: true } menu ? menu : null;

    /// <summary>
    /// Read from the canvas that Show and Hide switch, so there is no second flag to keep in step.
    /// </summary>
    public bool IsActive => UIParentCanvas.Active;

    private static ChapterLevelManager Levels => ChapterLevelManager.Required;

    public void Show(bool win, int starCount, int coinCount)
    {
        (WinLook.Active, FailLook.Active, NextLevelButton.Object.Active) = (win, !win, win);
        UIParentCanvas.Active = true;
        // Only stored here, as the count starts at the end of the opening routine. Disabling the
        // element would clear it.
        CoinGainElement.CoinAmount = coinCount;
        VibrationController.Instance.PlayHaptic(win ? HapticPreset.Success : HapticPreset.Failure);
        LevelText.Text = Levels.CurrentLevelText;
        AdController.Existing?.LevelCompleted();
        Run(PlayOpeningAnimation(win, starCount));
    }

    public void Hide()
    {
        // The routine stops first, so that none of its later steps can start the stars or the
        // coins after the reset below.
        StopRoutines();
        _slide?.Kill();
        StarController.Hide();
        PlayerSuccessIndicator.ResetImage();
        // Waits one screen height from its resting place at zero, which is where the next opening
        // slides in from.
        InnerMenu.AnchoredPosition = new(0, Screen.Height);
        UIParentCanvas.Active = false;
    }

    public void LoadHome()
    {
        Hide();
        PotionLevelController.Required.LoadMainMenu();
    }

    public void Next()
    {
        var saved = AppData.Instance.StoryState;

        // The story moves on only from the stage that it stands on, and only once that is passed.
        if (Levels.TryGetNextLevelIndex(saved.Level, out var next) && saved.Passed && saved.Level == Levels.CurrentLevel.Level)
        {
            // The map plays this stage's opening, so the player is sent there with the saved story
            // still on the passed stage.
            if (MapHasSomethingToShow(next))
            {
                LoadHome();
                return;
            }
            Log.Info("Level Saved");
            // A new state rather than a changed one, so that nothing recorded for the finished
            // stage is carried into the next.
            AppData.Instance.StoryState = new() { Level = next };
        }
        // Also reached when the story does not move, as after replaying an earlier stage: the
        // saved state stays and the next level still loads.
        Hide();
        Levels.LoadNextLevel();
    }

    /// <summary>
    /// Puts the menu in its waiting place, since Show does not set where the slide starts.
    /// </summary>
    protected override void HandleCreated() => Hide();

    protected override void HandleEnabled()
    {
        NextLevelButton.BindWhileEnabled(this, Next);
        HomeButton.BindWhileEnabled(this, LoadHome);
        ReplayButton.Clicked += Hide;
    }

    protected override void HandleDisabled() => ReplayButton.Clicked -= Hide;

    private static bool MapHasSomethingToShow(IntVector stage) =>
        ChapterController.Required.Chapters.StoryAt(stage).MapPointDefinition.StartingAnimations.Length > 0;

    private IEnumerator<Wait> PlayOpeningAnimation(bool win, int starCount)
    {
        // The stars are not counted out behind an ad.
        while (Clock.Holds > 0)
            yield return Wait.NextFrame;
        // The slide and the wait below last equally long and both run on real time, so Landed
        // comes as the menu arrives.
        _slide = InnerMenu.MoveTo(Vector2.Zero, SlideSeconds, Frame.Anchored).Eased(Ease.OutBack).Unscaled();
        yield return Wait.RealSeconds(SlideSeconds);
        Landed?.Invoke(win);
        PlayerSuccessIndicator.Set(win, starCount);
        // Holds the coins back until the last earned star has had its time.
        yield return Wait.For(StarController.Show(starCount));
        CoinGainElement.PlayAnimation();
    }
}
