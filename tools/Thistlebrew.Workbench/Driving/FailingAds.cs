/*
 * Passes calls on to another mediation unless the predicate picks the fault for that call; then
 * the inner mediation is not called, and a failure report follows on a later frame. Inner reports
 * and made-up ones both leave through Relay, which also clears the spent units that IsReady
 * consults.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Ads.Mediation;

namespace Thistlebrew.Workbench.Driving;

/// <summary>A mediation whose loads and displays can be made to fail.</summary>
internal sealed class FailingAds : IAdMediation
{
    private readonly IAdMediation _sound;
    private readonly Predicate<ServiceFault> _strikes;

    // An ad that has failed to display is spent, though the mediation behind still holds it.
    private readonly HashSet<AdUnit> _spent = [];

    public FailingAds(IAdMediation sound, Predicate<ServiceFault> strikes)
    {
        (_sound, _strikes) = (sound, strikes);
        sound.Reported += Relay;
    }

    public event Action<AdReport>? Reported;

    public event Action? Started { add => _sound.Started += value; remove => _sound.Started -= value; }

    public bool HasStarted => _sound.HasStarted;

    public void Start(string key) => _sound.Start(key);
    public bool IsReady(AdUnit unit) => !_spent.Contains(unit) && _sound.IsReady(unit);
    public void Load(AdUnit unit) => Unless(ServiceFault.AdLoad, unit, _sound.Load, AdEvent.LoadFailed);
    public void CreateBanner(AdUnit unit) => Unless(ServiceFault.AdLoad, unit, _sound.CreateBanner, AdEvent.LoadFailed);
    public void ShowBanner(AdUnit unit) => _sound.ShowBanner(unit);
    public void HideBanner(AdUnit unit) => _sound.HideBanner(unit);

    public void Show(AdUnit unit)
    {
        // Marked before the outcome is known, so after a successful show too the unit is not ready
        // until a Loaded report for it arrives.
        _spent.Add(unit);
        Unless(ServiceFault.AdDisplay, unit, _sound.Show, AdEvent.DisplayFailed);
    }

    private void Unless(ServiceFault fault, AdUnit unit, Action<AdUnit> call, AdEvent failure)
    {
        if (_strikes(fault))
            ReportLater(new(unit, failure) { Error = "The ad network is down" }).Forget();
        else
            call(unit);
    }

    private async Task ReportLater(AdReport report)
    {
        // Waiting a frame lets Load, CreateBanner or Show return before its failure is reported.
        await Clock.NextFrame();
        Relay(report);
    }

    private void Relay(AdReport report)
    {
        // Cleared before the event is raised, so a handler of Loaded that asks IsReady gets the
        // inner mediation's answer.
        if (report.Event == AdEvent.Loaded)
            _spent.Remove(report.Unit);
        Guard.Raise(Reported, report);
    }
}
