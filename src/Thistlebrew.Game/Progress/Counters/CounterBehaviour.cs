/*
 * Animates a number towards the Value that a subclass supplies, and puts it on screen through the
 * subclass's Write. Enabling shows the value at once. Subclasses call CountToValue on a change,
 * and it starts from the number now shown, so an interrupted count goes on without a jump.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Game.Progress.Counters;

/// <summary>Shows a number, and counts up or down to it when it changes.</summary>
public abstract class CounterBehaviour : Behaviour
{
    private Tween? _count;
    private int _shown;

    /// <summary>Raised with the difference when a count begins.</summary>
    public event Action<int>? Counting;

    public float IncreaseDuration { get; init; } = 1;
    public float DecreaseDuration { get; init; } = 0.5f;
    public Ease Ease { get; init; } = Ease.OutCubic;

    protected abstract int Value { get; }

    protected abstract void Write(string text);

    protected override void HandleEnabled() => Show(Value);

    protected override void HandleDisabled() => _count?.Kill();

    protected void CountToValue()
    {
        _count?.Kill();
        var (start, change) = (_shown, Value - _shown);
        // Also reached when the value has returned to the shown number in mid-count; no event is
        // raised then.
        if (change == 0)
            return;
        var seconds = change > 0 ? IncreaseDuration : DecreaseDuration;
        // Rounds up: from 10 with a change of 5, half way shows 13. A share of 1 gives the exact
        // value.
        _count = Tweening.Value(this, 0, 1, seconds, share => Show(start + (int)Math.Ceiling((double)share * change)))
            .Eased(Ease).Unscaled();
        Counting?.Invoke(change);
    }

    private void Show(int number)
    {
        _shown = number;
        Write(number.FormatNumber());
    }
}
