using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Services.Marketing;

/// <summary>Tells a social network that the game is played and what its ads earn.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }
    string? UserId { get; set; }

    Task Initialize();
    void Activate();
    void Send(string eventName, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>The default: events go to the journal, without the user's id.</summary>
internal sealed class JournalSocial(EventJournal journal) : ISocialService
{
    public bool IsInitialized { get; private set; }
    public string? UserId { get; set; }

    public async Task Initialize()
    {
        await Clock.NextFrame();
        IsInitialized = true;
    }

    public void Activate() => Send("Activated", []);

    public void Send(string eventName, IReadOnlyList<AnalyticsParameter> parameters) =>
        journal.Record("social", eventName, parameters);
}
