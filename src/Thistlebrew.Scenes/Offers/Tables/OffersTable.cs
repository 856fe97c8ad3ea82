using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Data;
using Thistlebrew.Scenes.Story.Tables;

namespace Thistlebrew.Scenes.Offers.Tables;

/// <summary>The player levels from which each kind of offer is made, once onboarding is over.</summary>
public sealed record OfferUnlockLevels(int Shop, int DailyGift, int Offers);

/// <summary>The three ways to more energy when it has run out.</summary>
public sealed record EnergyOfferRows(OfferRow Free, OfferRow Diamonds, OfferRow Ad);

/// <summary>A pack of the special offer's rotation, with the board item that its floating button shows.</summary>
public sealed record SpecialPack(OfferRow Offer, string Illustration, string Icon);

/// <summary>A tab of the shop, with the item that it shows as its icon.</summary>
public sealed record ShopTab(string Id, string Icon, OfferRow[] Offers);

/// <summary>Everything that is sold or given away, and from when.</summary>
public sealed record OffersTable(
    OfferUnlockLevels UnlockLevels, EnergyOfferRows OutOfEnergy, OfferRow DailyGift, OfferRow Startup, OfferRow Session,
    OfferRow[] Choice, SpecialPack[] Special, ShopTab[] Shop)
{
    private const string File = "data/offers.json";

    // A popup is wide enough for this many cards, or for this many items of a pack.
    private const int MostInARow = 3;

    public static OffersTable Load()
    {
        var table = ContentFolder.ReadTable<OffersTable>(File);
        table.Check();
        return table;
    }

    private void Check()
    {
        OfferRow[] packs = [DailyGift, Startup, Session, .. Special.Select(pack => pack.Offer)];
        var (free, diamonds, ad) = OutOfEnergy;
        OfferRow[] cards = [free, diamonds, ad, .. Choice, .. Shop.SelectMany(tab => tab.Offers)];
        Array.ForEach(packs, pack => pack.Check(File, MostInARow));
        Array.ForEach(cards, card => card.Check(File, mostItems: 1));
        Expect(Choice.Length is > 1 and <= MostInARow, "choice", $"it must have 2 to {MostInARow} offers");
        Expect(DailyGift.CostType == CostType.Free, DailyGift.Id, "it must be free, as its popup cannot be closed");
        Expect(free.CostType == CostType.Free, free.Id, "it must be free, as its popup cannot be closed");
        foreach (var pack in Special)
        {
            Expect(Picture.Find(pack.Illustration) is not null, pack.Offer.Id, $"there is no picture {pack.Illustration}");
            RewardItems.OfBoard(pack.Icon, File, pack.Offer.Id);
        }
        foreach (var tab in Shop)
        {
            Expect(tab.Offers.Length is > 0 and <= MostInARow, tab.Id, $"it must have 1 to {MostInARow} offers");
            Expect(tab.Offers.All(offer => offer.CostType == CostType.Currency), tab.Id, "every offer must have a price");
        }
        foreach (var currency in new[] { Currencies.Energy, Currencies.Coin, Currencies.Diamond })
            Expect(Shop.Any(tab => tab.Id == currency), "shop", $"it needs a tab for the {currency} counter to open");
    }

    private static void Expect(bool holds, string entry, string whatIsWrong) =>
        ContentException.ThrowUnless(holds, File, entry, whatIsWrong);
}
