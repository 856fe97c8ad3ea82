using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Services.Marketing;

/// <summary>Finds out what brought a player to the game.</summary>
public interface IAttributionService
{
    /// <summary>Raised with the answer, some time after tracking has started.</summary>
    event Action<string>? ConversionDataReceived;

    void Initialize(string developerKey, string appId);
    void StartTracking();

    /// <summary>Hands an answer back, for the service to keep.</summary>
    void AcceptConversionData(string data);
}

/// <summary>The default: every player came by themselves. It needs no key, and records none.</summary>
internal sealed class JournalAttribution(EventJournal journal) : IAttributionService
{
    private const string Service = "attribution";

    public event Action<string>? ConversionDataReceived;

    public void Initialize(string developerKey, string appId) => journal.Record(Service, "Initialized", []);
    public void StartTracking() => ConversionDataReceived?.Invoke("organic");
    public void AcceptConversionData(string data) => journal.Record(Service, "Conversion", [new("source", data)]);
}
