/*
 * Runs the clock of an offer: enabling picks the starting seconds, each frame takes the elapsed
 * time off, and zero calls Decline on the customer, whose listeners end the offer.
 */
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.LabOffers;

/// <summary>Counts a customer's stay down, and declines the offer at zero.</summary>
public sealed class CustomerExtension_TimeLimited : ComponentExtension<CustomerElement_Offer>
{
    /// <summary>Everywhere that the countdown is shown.</summary>
    public required IReadOnlyList<Label> Texts { get; init; }

    /// <summary>The seconds of game time that are left.</summary>
    public float Duration { get; private set; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        if (BaseComponent.CustomerBase is not (CustomerBase customer and ICustomerTimeLimited stay))
        {
            Enabled = false;
            return;
        }

        // Seconds saved under this customer's id win over the record's own duration.
        var saved = AppData.Instance.TimeLimitedCustomerStates.Find(state => state.SourceId == customer.CustomerId);
        Duration = saved?.Seconds ?? stay.GetDuration;
        ShowTime();
    }

    protected override void HandleFrame()
    {
        // The labels are rewritten only when the whole second changes: 30 to 29.98 turns 30 into
        // 29, while 29.98 to 29.96 leaves 29 standing.
        var shown = (int)Duration;
        // The floor at zero lets the equality test below hit exactly, however long the last frame
        // was.
        Duration = Math.Max(0, Duration - Clock.Delta);
        if ((int)Duration != shown)
            ShowTime();
        if (Duration == 0)
            BaseComponent.Decline();
    }

    private void ShowTime()
    {
        var time = Duration.ToCountdown();
        foreach (var text in Texts)
            text.Text = time;
    }
}
