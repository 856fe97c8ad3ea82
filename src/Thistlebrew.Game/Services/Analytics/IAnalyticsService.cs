using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Services.Analytics;

/// <summary>Whether the analytics service has what it needs to run.</summary>
public enum DependencyCheck { Available, Unavailable }

/// <summary>Takes the game's named events.</summary>
public interface IAnalyticsService
{
    Task<DependencyCheck> CheckDependencies();
    void EnableCollection();
    void Send(string eventName, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>The default: events go to the journal, once collection is on.</summary>
internal sealed class JournalAnalytics(EventJournal journal) : IAnalyticsService
{
    private bool _isCollecting;

    public async Task<DependencyCheck> CheckDependencies()
    {
        await Clock.NextFrame();
        return DependencyCheck.Available;
    }

    public void EnableCollection() => _isCollecting = true;

    public void Send(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (_isCollecting)
            journal.Record("analytics", eventName, parameters);
    }
}
