using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Board.Stash;

/// <summary>Sells the next stash slot for diamonds.</summary>
public sealed class StashExpandElement : ButtonBehaviour
{
    public required Label CostText { get; init; }

    // Each slot costs a little more than the last: 10, 12, 15, 19...
    private static int Cost => Config.StashExpandBaseCost + Triangle(AppData.Instance.StashLevel) - 1;

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        CostText.Text = $"{Cost}";
    }

    protected override void OnClick()
    {
        // A second tap can reach this slot before the panel that is rebuilt after the first replaces it.
        if (AppData.Instance.StashCapacity >= Config.StashMaxSlot || !DiamondPayment.TryPay(Cost))
            return;

        AppData.Instance.StashLevel++;
        AppData.Instance.StashCapacity++;
    }

    private static int Triangle(int level) => level * (level + 1) / 2;
}
