/*
 * Shows the unlock level, and on ShakeAndReveal passes one callback to both the shake animation
 * and the button, so whichever comes first reveals the cell.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Selection;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Board.Cells;

/// <summary>A cell that is padlocked until the player reaches its level.</summary>
public sealed class Cell_LevelLock : CellElement
{
    private Action? _onReveal;
    private bool _activated;

    public required Label LevelText { get; init; }
    public required ShakeAnimation ShakeAnimation { get; init; }

    /// <summary>Disabled until the lock shakes; a tap then opens it at once.</summary>
    public required Button Button { get; init; }

    public void ShakeAndReveal(Action onReveal)
    {
        // The flag is not reset, so a repeated call neither shakes again nor replaces the first
        // callback.
        if (_activated)
            return;
        (_activated, _onReveal) = (true, onReveal);
        this.Require<ObjectSelectionBehaviour>().SetEnable(false, LockReasons.Revealing);
        Button.Enabled = true;
        Button.Clicked += OnReveal;
        ShakeAnimation.Animate(OnReveal);
    }

    protected override void UpdateView() => LevelText.Text = $"{Data.UnlockLevel}";

    /// <summary>
    /// May run twice, by a tap and then by the animation; the callback is cleared before it is
    /// invoked, so the second run does nothing.
    /// </summary>
    private void OnReveal()
    {
        Button.Clicked -= OnReveal;
        var reveal = _onReveal;
        _onReveal = null;
        reveal?.Invoke();
    }
}
