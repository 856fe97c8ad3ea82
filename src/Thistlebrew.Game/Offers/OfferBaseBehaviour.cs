using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers.Payments;
using Thistlebrew.Game.Ui.Popups;

namespace Thistlebrew.Game.Offers;

/// <summary>Something that the player can pay for or decline.</summary>
public abstract class OfferBaseBehaviour : ComponentBase
{
    public event Action? Accepted;
    public event Action? Declined;

    /// <summary>Everything that was granted has arrived.</summary>
    public event Action? Claimed;

    public GenericPaymentBehaviour? Payment { get; init; }
    public Button[] DeclineButtons { get; init; } = [];

    public virtual void SetCost(Cost cost) =>
        (Payment ?? throw new InvalidOperationException($"{this} has no payment to take a cost.")).Set(cost);

    /// <summary>Takes no further payment until the offer is next enabled.</summary>
    public virtual void StopTakingPayment() => Payment?.SetEnable(false, LockReasons.OfferActive);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Payment?.SetEnable(true, LockReasons.OfferActive);
        Payment?.Paid += OnCostPaid;
        foreach (var button in DeclineButtons)
            button.BindWhileEnabled(this, () => Declined?.Invoke());
        if (this.GetAbove<ViewEntity>() is not { } popup)
            return;
        popup.ActiveStateChanging += OnPopupChanging;
        UndoOnDisable(() => popup.ActiveStateChanging -= OnPopupChanging);
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Payment?.Paid -= OnCostPaid;
        StopTakingPayment();
    }

    protected virtual void OnCostPaid() => Claim();

    protected virtual void Claim()
    {
        InvokeAccepted();
        InvokeClaimed();
    }

    protected void InvokeAccepted() => Accepted?.Invoke();

    protected void InvokeClaimed() => Claimed?.Invoke();

    private void OnPopupChanging(Entity popup, bool opening)
    {
        if (!opening)
            StopTakingPayment();
    }
}
