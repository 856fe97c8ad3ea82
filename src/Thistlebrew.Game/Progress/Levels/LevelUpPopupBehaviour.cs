/*
 * Fills the offer with the next unclaimed level's reward each time it is enabled. Accepting closes
 * the offer, moves the claimed level on by one and saves.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers;

namespace Thistlebrew.Game.Progress.Levels;

/// <summary>Offers, for free, the reward of the first level that has not been rewarded.</summary>
public sealed class LevelUpPopupBehaviour : Behaviour
{
    public required LevelUpRewards Rewards { get; init; }
    public required OfferBehaviour Offer { get; init; }
    public required Label LevelText { get; init; }

    protected override void HandleEnabled()
    {
        // With level 3 rewarded last, this offers level 4, even if the player is already at 6.
        var level = AppData.Instance.PreviousLevelReward + 1;
        LevelText.Text = $"{level}";
        // A level below the first reward entry gets an empty pack.
        Offer.Set(new(new Cost { CostType = CostType.Free }, Rewards.GetLevelReward(level) ?? new ItemPack()));
        Offer.SetEnable(true);
        Offer.Accepted += OnAccepted;
    }

    protected override void HandleDisabled() => Offer.Accepted -= OnAccepted;

    private void OnAccepted()
    {
        Offer.SetEnable(false);
        AppData.Instance.PreviousLevelReward++;
        AppData.SaveNow();
    }
}
