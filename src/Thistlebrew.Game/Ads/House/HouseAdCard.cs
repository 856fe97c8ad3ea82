using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Ads.Mediation;

namespace Thistlebrew.Game.Ads.House;

/// <summary>One full-screen house ad. It can always be closed, but a rewarded one pays only once its countdown is over.</summary>
public sealed class HouseAdCard : Behaviour
{
    public const int RewardSeconds = 5;

    // The window draws no frames while it is minimised or dragged, and that time was not spent watching.
    private const float LongestFrame = 0.25f;

    private float _secondsLeft = RewardSeconds;

    public event Action<AdEvent>? Happened;

    /// <summary>The whole seconds that are left of a rewarded ad, down to zero.</summary>
    public event Action<int>? Ticked;

    public required bool IsRewarded { get; init; }
    public required Button Poster { get; init; }
    public required Button[] CloseButtons { get; init; }

    private int WholeSecondsLeft => (int)MathF.Ceiling(_secondsLeft);

    protected override void HandleEnabled()
    {
        Poster.BindWhileEnabled(this, () => Happened?.Invoke(AdEvent.Clicked));
        foreach (var button in CloseButtons)
            button.BindWhileEnabled(this, Close);
    }

    protected override void HandleStart()
    {
        Happened?.Invoke(AdEvent.Displayed);
        Happened?.Invoke(AdEvent.RevenuePaid);
        if (IsRewarded)
            Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (_secondsLeft > 0)
        {
            yield return Wait.NextFrame;
            var shown = WholeSecondsLeft;
            _secondsLeft = Math.Max(0, _secondsLeft - Math.Min(Clock.RealDelta, LongestFrame));
            if (WholeSecondsLeft != shown)
                Ticked?.Invoke(WholeSecondsLeft);
        }
    }

    // The reward waits for the close, so that the player sees it fly.
    private void Close()
    {
        Object.DestroyNow();
        if (_secondsLeft == 0)
            Happened?.Invoke(AdEvent.RewardReceived);
        Happened?.Invoke(AdEvent.Hidden);
    }
}
