namespace Thistlebrew.Game.Ads.Mediation;

/// <summary>Where ads come from. A request is answered by reports, on the main thread and never from inside the call.</summary>
public interface IAdMediation
{
    event Action? Started;
    event Action<AdReport>? Reported;

    bool HasStarted { get; }

    /// <summary>Only the first call counts.</summary>
    void Start(string key);

    void Load(AdUnit unit);
    bool IsReady(AdUnit unit);
    void Show(AdUnit unit);

    /// <summary>Loads a banner for the bottom centre, and keeps it fresh from then on.</summary>
    void CreateBanner(AdUnit unit);
    void ShowBanner(AdUnit unit);
    void HideBanner(AdUnit unit);
}
