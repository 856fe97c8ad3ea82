using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Offers.Triggers;
using Thistlebrew.Game.Services.Cloud;

namespace Thistlebrew.Game.Offers.Daily;

/// <summary>Shows something on each day, by the server's clock, on which it has not been claimed.</summary>
public class DailyElementTriggerBehaviour : OfferTriggerBehaviour
{
    public required string ClaimDayStatKey { get; init; }
    public SceneObject? Target { get; init; }
    public bool TryOfferOnEnable { get; init; }

    /// <summary>How many seconds a caller is kept waiting for the server's time, which offline never comes.</summary>
    public float ClockTimeLimit { get; init; } = 2;

    public bool HasClaimed()
    {
        var today = TimeController.UtcShortDate;
        return today <= AppData.Stat<DateStat>(ClaimDayStatKey).NotAfter(today);
    }

    public override bool CanActivate() => !HasClaimed();

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        if (TryOfferOnEnable)
            TimeController.DoAfterInitialize(this, () => TryOffer());
    }

    protected override void Attempt()
    {
        if (TimeController.Existing is null)
        {
            Hide();
            return;
        }
        if (!TimeController.IsInitialized)
            this.DoAfterTime(ClockTimeLimit, UntilAnswered(GiveUpOnClock));
        TimeController.DoAfterInitialize(this, UntilAnswered(Decide));
    }

    // The element stays on screen for the player to take later, so nobody is kept waiting for it.
    protected override void Offer()
    {
        Target?.Active = true;
        Answer(false);
    }

    private void GiveUpOnClock()
    {
        if (!TimeController.IsInitialized)
            Answer(false);
    }

    private void Decide()
    {
        if (Enabled && CanActivate())
            Offer();
        else
            Hide();
    }

    private void Hide()
    {
        Target?.Active = false;
        SetEnable(false);
        Answer(false);
    }
}
