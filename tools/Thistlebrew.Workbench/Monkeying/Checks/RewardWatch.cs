using Thistlebrew.Game.Ads.Mediation;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Collection;
using Thistlebrew.Game.Services;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Monkeying.Checks;

/// <summary>
/// Checks that the purse grows only in a frame that also records what earned it. Were the two apart, a kill between them
/// would lose the reward or let it be earned again.
/// </summary>
internal sealed class RewardWatch
{
    private static readonly string[] Receipts =
    [
        StatKeys.DailyOfferClaimDate, StatKeys.SpecialOfferPurchaseCount, StatKeys.PotionLabLevel, StatKeys.TotalPopCount,
        StatKeys.FreeEnergyClaimCount, StatKeys.DailyAdClaimCount, StatKeys.DailyAdPopCount,
    ];

    private Moment _before;
    private bool _hasReceipt;

    /// <summary>To be called at every start of the game, which forgets its listeners.</summary>
    public void Begin()
    {
        _before = Moment.Now;
        CollectionController.RewardClaimed += NoteReceipt;

        // An ad is paid for by its end, and leaves no record of its own.
        OutsideServices.Current.Ads.Reported += report =>
            _hasReceipt |= report is { Unit.Format: AdFormat.RewardedVideo, Event: AdEvent.Hidden };
        foreach (var key in Receipts)
            AppData.Stats[key].Changed += NoteReceipt;
    }

    public void Check(Moment now)
    {
        var (was, has) = (_before.Purse, now.Purse);
        var isEarned = _hasReceipt || has.Coins < was.Coins || has.Diamonds < was.Diamonds
            || now with { Purse = was, Files = _before.Files } != _before;

        // Energy is left out, since it comes by itself.
        var hasGrown = has.Coins > was.Coins || has.Diamonds > was.Diamonds || has.Materials > was.Materials
            || has.Imports > was.Imports || has.Level > was.Level || has.Experience > was.Experience;
        if (hasGrown && !isEarned)
            throw new GameFault($"A reward came apart from what earned it.\n  Before: {was}\n  After:  {has}");
        (_before, _hasReceipt) = (now, false);
    }

    private void NoteReceipt() => _hasReceipt = true;
}
