using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Offers.Payments;

/// <summary>Pays with a tap.</summary>
public sealed class Payment_Free : PaymentMethodBehaviour
{
    public required Button Button { get; init; }

    public override CostType CostType => CostType.Free;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Button.BindWhileEnabled(this, Pay);
    }
}
