using Thistlebrew.Engine;
using Thistlebrew.Engine.Storage;

namespace Thistlebrew.Game.Offers.RateUs;

/// <summary>Why a step of a review did not work.</summary>
public enum ReviewError { None, Unavailable, BadAddress }

/// <summary>What a launch needs to know, or why there will be none.</summary>
public sealed record ReviewRequest(ReviewError Error, Uri? Page = null);

/// <summary>Takes the player to wherever the game is reviewed.</summary>
public interface IReviewService
{
    Task<ReviewRequest> Request();
    Task<ReviewError> Launch(ReviewRequest request);
}

/// <summary>The default: opens the web page that the settings store names, if it names one.</summary>
internal sealed class WebReviews : IReviewService
{
    private const string AddressKey = "ReviewUrl";

    public Task<ReviewRequest> Request() => Task.FromResult<ReviewRequest>(SettingsStore.GetString(AddressKey) switch
    {
        "" => new(ReviewError.None),
        var text when Uri.TryCreate(text, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" =>
            new(ReviewError.None, page),
        _ => new(ReviewError.BadAddress),
    });

    public Task<ReviewError> Launch(ReviewRequest request)
    {
        if (request.Page is { } page)
            App.Device.OpenUrl(page);
        return Task.FromResult(ReviewError.None);
    }
}
