/*
 * Forwards each RevenuePaid report to analytics while the component is enabled, whatever the ad
 * unit, and ignores the other events.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Services;
using Thistlebrew.Game.Services.Analytics;

namespace Thistlebrew.Game.Ads.Policy;

/// <summary>Tells analytics what each ad has earned.</summary>
public sealed class AdRevenueLogger : Behaviour
{
    protected override void HandleEnabled() => OutsideServices.Current.Ads.Reported += OnReport;

    protected override void HandleDisabled() => OutsideServices.Current.Ads.Reported -= OnReport;

    private static void OnReport(AdReport report)
    {
        // The unit's format is passed on as its enum name, such as Banner.
        if (report.Event == AdEvent.RevenuePaid)
            AnalyticsLogger.LogAdRevenue(new(report.NetworkName, report.Unit.Id, $"{report.Unit.Format}", report.Revenue));
    }
}
