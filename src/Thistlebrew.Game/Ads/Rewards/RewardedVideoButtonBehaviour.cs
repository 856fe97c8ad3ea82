using Thistlebrew.Game.Ads.Formats;
using Thistlebrew.Game.Services.Analytics;
using Thistlebrew.Game.Services.Shell;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Ads.Rewards;

/// <summary>Shows a rewarded ad on a tap, and says once how it ended. Disabled meanwhile, it says nothing.</summary>
public sealed class RewardedVideoButtonBehaviour : ButtonBehaviour
{
    private RewardedAdController? _watching;

    public event Action? AdStarted;

    /// <summary>The ad was watched and its reward is due.</summary>
    public event Action? Claimed;

    /// <summary>The ad closed without a reward.</summary>
    public event Action? AdHidden;

    /// <summary>What analytics calls the place where the button stands.</summary>
    public required string Source { get; init; }

    protected override void HandleDisabled() => StopListening();

    protected override void OnClick()
    {
        if (_watching is not null || !InternetConnectionController.HasConnection || !RewardedAdController.Required.Show())
            return;
        _watching = RewardedAdController.Required;
        _watching.RewardReceived += OnRewardReceived;
        _watching.Closed += OnClosed;
        AdStarted?.Invoke();
    }

    private void OnRewardReceived()
    {
        StopListening();
        AnalyticsLogger.LogRewardedAdSource(Source);
        Claimed?.Invoke();
    }

    private void OnClosed()
    {
        StopListening();
        AdHidden?.Invoke();
    }

    private void StopListening()
    {
        _watching?.RewardReceived -= OnRewardReceived;
        _watching?.Closed -= OnClosed;
        _watching = null;
    }
}
