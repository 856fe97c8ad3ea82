/*
 * Shows the price of the remaining wait when Set is called, and works it out again on the click,
 * so the player pays for the time left then and the label agrees with the charge.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Board.Crates;

/// <summary>Ends the wait of a box or crate for diamonds.</summary>
public sealed class SkipWaitingButtonBehaviour : ButtonBehaviour
{
    private ItemExtension_CooldownUser? _cooldown;

    public required Label CrystalCountText { get; init; }
    public required SkipCosts SkipCost { get; init; }

    public void Set(ItemExtension_CooldownUser cooldown)
    {
        _cooldown = cooldown;
        UpdateDiamondCost(cooldown);
    }

    protected override void OnClick()
    {
        // A wait that has ended since Set is not charged for.
        if (_cooldown is not { OnCooldown: true } cooldown)
            return;

        if (DiamondPayment.TryPay(UpdateDiamondCost(cooldown)))
            cooldown.SkipWait();
        else
            Log.Info(DiamondPayment.NotEnough);
    }

    private int UpdateDiamondCost(ItemExtension_CooldownUser cooldown)
    {
        // Seconds become whole minutes, halves going to the even one: 90 s gives 2, 150 s also 2,
        // and 20 s gives 0, which GetCost still prices at 1 or more.
        var cost = SkipCost.GetCost(minutes: (int)MathF.Round(cooldown.RemainingTime / 60));
        CrystalCountText.Text = $"{cost}";
        return cost;
    }
}
