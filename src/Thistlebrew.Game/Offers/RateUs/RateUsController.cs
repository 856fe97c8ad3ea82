using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Services;

namespace Thistlebrew.Game.Offers.RateUs;

/// <summary>Remembers that the player likes the game, and starts the review.</summary>
public sealed class RateUsController : SingletonBehaviour<RateUsController>
{
    private const string CanShowKey = "CanShowRateUs";

    /// <summary>True until the player has once said yes.</summary>
    public bool CanShowRateUs => SettingsStore.GetInt(CanShowKey, 1) == 1;

    public void ShowRateUs()
    {
        SettingsStore.SetInt(CanShowKey, 0);
        StartStoreReview(OutsideServices.Current.Reviews).Forget();
    }

    private static async Task StartStoreReview(IReviewService reviews)
    {
        var request = await reviews.Request();
        if (request.Error != ReviewError.None)
            Log.Error($"Review Request error: {request.Error}");
        else if (await reviews.Launch(request) is not ReviewError.None and var error)
            Log.Error($"Review Launch error: {error}");
    }
}
