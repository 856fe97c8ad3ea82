using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Offers.Payments;

/// <summary>Shows whether a currency payment can be afforded, whenever it appears or gets a new cost.</summary>
public abstract class PaymentExtension_AffordStateUpdater : ComponentExtension<Payment_Currency>
{
    public void Refresh() => UpdateState(BaseComponent.CanAfford());

    protected abstract void UpdateState(bool canAfford);

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        BaseComponent.CostUpdated += Refresh;
        Refresh();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        BaseComponent.CostUpdated -= Refresh;
    }
}
