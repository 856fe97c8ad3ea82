using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ads.Mediation;

/// <summary>Subscriptions to the mediation that end with the listener.</summary>
internal static class AdMediationLinks
{
    extension(IAdMediation mediation)
    {
        /// <summary>Runs an action now if the mediation has started, else once when it does.</summary>
        public void DoAfterStart(Behaviour owner, Action action)
        {
            if (mediation.HasStarted)
            {
                action();
                return;
            }
            mediation.Started += Once;
            owner.UndoOnDestroy(() => mediation.Started -= Once);

            void Once()
            {
                mediation.Started -= Once;
                action();
            }
        }

        /// <summary>Passes on the reports of one unit only, so that one place's ad never pays in another.</summary>
        public void Follow(Behaviour owner, AdUnit unit, Action<AdReport> onReport)
        {
            mediation.Reported += Relay;
            owner.UndoOnDestroy(() => mediation.Reported -= Relay);

            void Relay(AdReport report)
            {
                if (report.Unit == unit)
                    onReport(report);
            }
        }
    }
}
