/*
 * Sells lives for coins, or offers them for watching an ad. SetValues supplies the prices and
 * callbacks, and until it runs a click on the close or rewarded button does nothing. The close and
 * refill buttons are bound only while this behaviour is enabled, whereas the rewarded button's
 * delegator holds its action until HandleDestroyed clears it.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Wallet;
using Thistlebrew.Game.Progress.Lives;

namespace Thistlebrew.Game.Lab.Shop;

/// <summary>The counter of the lives shop: its prices and its three buttons.</summary>
public sealed class ManaStoreController : Behaviour
{
    private Action? _close;
    private Action? _refillFailed;
    private int _cost;
    private int _gain;

    public event Action? Refilled;

    public required Label CoinCostText { get; init; }
    public required Label ManaGainText { get; init; }
    public required Label RewardedManaGainText { get; init; }
    public required Button RefillButton { get; init; }
    public required Button CloseButton { get; init; }
    public required OnPointerDelegator RewardedButton { get; init; }

    public void SetValues(
        int coinCost, int manaGainAmount, int rewardedManaGainAmount, Action close, Action refillFailed, Action rewardedClicked)
    {
        (_cost, _gain, _close, _refillFailed) = (coinCost, manaGainAmount, close, refillFailed);
        RewardedButton.SetAction(rewardedClicked);
        CoinCostText.Text = $"{coinCost}";
        ManaGainText.Text = $"+{manaGainAmount}";
        RewardedManaGainText.Text = $"+{rewardedManaGainAmount} Watch an AD";
    }

    protected override void HandleEnabled()
    {
        // The lambda reads _close at the click, so a later SetValues takes effect without binding
        // again.
        CloseButton.BindWhileEnabled(this, () => _close?.Invoke());
        RefillButton.BindWhileEnabled(this, Refill);
    }

    protected override void HandleDestroyed() => RewardedButton.RemoveAction();

    private void Refill()
    {
        var lives = LifeController.Required;
        // Full lives skip the purchase: no coins are taken and the shop just closes.
        if (!lives.IsFull)
        {
            // Spend checks and takes the coins in one call, so lives are added only once paid for.
            // At a cost of 100 with 80 coins it returns false, and the early return skips both
            // Refilled and _close.
            if (!CurrencyManager.Required.Spend(_cost))
            {
                _refillFailed?.Invoke();
                return;
            }
            lives.AddEnergy(_gain, allowExceed: false);
            Refilled?.Invoke();
        }
        _close?.Invoke();
    }
}
