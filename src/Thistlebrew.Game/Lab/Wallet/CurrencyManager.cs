using Thistlebrew.Engine;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Lab.Saves;

namespace Thistlebrew.Game.Lab.Wallet;

/// <summary>The wallet of lab coins: levels pay into it, and the lives shop takes from it.</summary>
public sealed class CurrencyManager : SingletonBehaviour<CurrencyManager>
{
    /// <summary>Raised with the new total and the amount that was added or spent.</summary>
    public event Action<int, int>? CurrencyAmountChanged;

    public required LevelRewardsModel LevelRewards { get; init; }

    public int GetAmount() => SaveManager.Required.GetCurrencyAmount();

    public void Add(int amount) => Save((int)Math.Clamp((long)GetAmount() + amount, 0, int.MaxValue), amount);

    public bool Spend(int amount)
    {
        if (amount > GetAmount())
            return false;
        Save(GetAmount() - amount, amount);
        return true;
    }

    /// <summary>Keeps the total in a label for as long as that lives.</summary>
    public void ShowIn(Label label)
    {
        Show(GetAmount(), 0);
        CurrencyAmountChanged += Show;
        label.UndoOnDestroy(() => CurrencyAmountChanged -= Show);

        void Show(int total, int change) => label.Text = $"{total}";
    }

    private void Save(int total, int amount)
    {
        SaveManager.Required.SaveCurrencyAmount(total);
        Guard.Raise(CurrencyAmountChanged, total, amount);
    }
}
