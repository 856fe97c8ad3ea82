namespace Thistlebrew.Game.Services.Analytics;

/// <summary>What happened to an ad.</summary>
public enum AdEventAction { Loaded, Shown, FailedToShow, Clicked }

/// <summary>Takes reports of what became of ads.</summary>
public interface IAdEventService
{
    void Send(AdEventAction action, string adType, string sdkName, string placement);
}

/// <summary>The default: ad events go to the journal.</summary>
internal sealed class JournalAdEvents(EventJournal journal) : IAdEventService
{
    public void Send(AdEventAction action, string adType, string sdkName, string placement) =>
        journal.Record("ads", action.ToString(), [new("adType", adType), new("sdkName", sdkName), new("placement", placement)]);
}
