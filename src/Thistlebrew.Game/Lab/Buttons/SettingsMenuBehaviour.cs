/*
 * Tracks the fold-out in IsOpen, which flips when a slide begins, not when it ends. Toggle,
 * Dismiss, Fold and the arrival of an EndGameState all lead to Slide, which moves the buttons
 * between _xPosClosed and XPosOpened and handles the backdrop. The order of Buttons matters
 * throughout: it sets the stagger, and AddButton and RemoveButton place buttons by their
 * neighbours.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.States;
using Thistlebrew.Game.Services.Settings;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Lab.Buttons;

/// <summary>The fold-out of a level: its buttons slide in one after another, and out again in reverse.</summary>
public sealed class SettingsMenuBehaviour : Behaviour
{
    private const float PieceDelayTime = 0.05f;
    private const int PiecesPerAnimation = 5;

    private readonly TweenAdjustor _tweens = new();
    /// <summary>
    /// Taken from the first button at creation and used for the whole column.
    /// </summary>
    private float _xPosClosed;
    private bool _isEndState;

    /// <summary>The backdrop, shown while the fold-out is open.</summary>
    public required SceneObject MainMenu { get; init; }
    public required Button ToggleButton { get; init; }

    /// <summary>Top to bottom, placed where they wait while it is closed.</summary>
    public required List<SceneObject> Buttons { get; init; }
    public required float Spacing { get; init; }
    public required float XPosOpened { get; init; }
    public Ease OpeningEase { get; init; } = Ease.InSine;
    public Ease ClosingEase { get; init; } = Ease.InOutSine;
    public float TotalAnimationTime { get; init; } = 1;

    public bool IsOpen { get; private set; }

    public void Toggle()
    {
        if (_isEndState)
            return;
        Slide(open: !IsOpen);
        VibrationController.Instance.PlaySelectionHaptic();
    }

    /// <summary>Closes, and takes the backdrop away at once.</summary>
    public void Dismiss()
    {
        MainMenu.Active = false;
        Fold();
    }

    /// <summary>Slides the buttons back if they are out, and leaves the backdrop to its owner.</summary>
    public void Fold()
    {
        if (IsOpen)
            Toggle();
    }

    public void AddButton(SceneObject button)
    {
        button.AnchoredPosition = Buttons[^1].AnchoredPosition - new Vector2(0, button.Size.Y + Spacing);
        Buttons.Add(button);
    }

    public void RemoveButton(SceneObject button)
    {
        var index = Buttons.IndexOf(button);
        if (index < 0)
            return;
        // Goes from the bottom up, so each button takes the place above before that one's owner
        // moves. With Y at 0, -100 and -200, removing the first leaves 0 and -100.
        for (var i = Buttons.Count - 1; i > index; i--)
            Buttons[i].AnchoredPosition = Buttons[i - 1].AnchoredPosition;
        Buttons.RemoveAt(index);
    }

    protected override void HandleCreated() => (_xPosClosed, MainMenu.Active) = (Buttons[0].AnchoredPosition.X, false);

    protected override void HandleEnabled()
    {
        ToggleButton.BindWhileEnabled(this, Toggle);
        GameManager.Existing?.OnAfterStateChanged += OnStateChanged;
    }

    protected override void HandleDisabled() => GameManager.Existing?.OnAfterStateChanged -= OnStateChanged;

    private void OnStateChanged(string stateId)
    {
        _isEndState = GameManager.Required.State is EndGameState;
        // Calls Slide directly, since Toggle refuses once _isEndState is set.
        if (_isEndState && IsOpen)
            Slide(open: false);
    }

    private void Slide(bool open)
    {
        IsOpen = open;
        // Opening shows the backdrop at once; closing leaves it as it is until the last tween
        // ends.
        MainMenu.Active |= open;
        // Stops a slide still under way, so that two tweens do not pull one button opposite ways.
        _tweens.Kill();
        Tween? last = null;
        // With a total of 1 second, each button takes 0.2 and starts 0.05 after the one before, so
        // five finish at 0.4.
        foreach (var (place, button) in (open ? Buttons : Enumerable.Reverse(Buttons)).Index())
        {
            var end = button.AnchoredPosition with { X = open ? XPosOpened : _xPosClosed };
            last = _tweens.Add(button.MoveTo(end, TotalAnimationTime / PiecesPerAnimation, Frame.Anchored)
                .Eased(open ? OpeningEase : ClosingEase).Delayed(PieceDelayTime * place).Unscaled()
                .Then(VibrationController.Instance.PlaySelectionHaptic));
        }
        // The last button has the longest delay and so finishes last.
        last?.Then(() => MainMenu.Active = IsOpen);
    }
}
