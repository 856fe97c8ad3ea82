using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Offers;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Ui.Localization;
using Thistlebrew.Scenes.Story.Tables;

namespace Thistlebrew.Scenes.Offers.Tables;

/// <summary>One offer of the table. It is free unless it has a price or asks for an ad.</summary>
public sealed record OfferRow(string Id, Dictionary<string, int> Gives)
{
    public Dictionary<string, int> Costs { get; init; } = [];
    public bool Ad { get; init; }

    /// <summary>A board item whose picture stands for the currency that is given.</summary>
    public string? Picture { get; init; }

    /// <summary>A tuning key whose value replaces the amount that is given.</summary>
    public string? AmountKey { get; init; }

    /// <summary>A tuning key whose value replaces the price.</summary>
    public string? PriceKey { get; init; }

    public string NameKey => $"Offer_{Id}";
    public string TextKey => $"Offer_{Id}_Text";
    public CostType CostType => Ad ? CostType.RewardedAd : Costs.Count == 0 ? CostType.Free : CostType.Currency;

    /// <summary>The offer by today's tuning values.</summary>
    public Offer Build() => new(
        new() { CostType = CostType, ConstCostItems = Items(Costs, PriceKey) },
        new() { ConstItems = Items(Gives, AmountKey) });

    internal void Check(string file, int mostItems)
    {
        RewardItems.Pack(Gives, file, Id);
        Expect(Gives.Count > 0 && Gives.Count <= mostItems, $"it must give at least one kind of item and at most {mostItems}");
        Expect(Costs.Count <= (Ad ? 0 : 1), "it must have one price at most");
        foreach (var (currency, price) in Costs)
            Expect(currency is Currencies.Coin or Currencies.Diamond && price > 0, "a price is some coins or diamonds");
        Expect(LocalizationController.HasText(NameKey), $"there is no text {NameKey}");
        foreach (var key in new[] { AmountKey, PriceKey }.OfType<string>())
            Expect(Config.GetConfig(key) is IntConfigValue, $"{key} is no whole-number tuning key");
        if (Picture is not null)
            RewardItems.OfBoard(Picture, file, Id);

        void Expect(bool holds, string whatIsWrong) => ContentException.ThrowUnless(holds, file, Id, whatIsWrong);
    }

    private static Item[] Items(Dictionary<string, int> counts, string? tuningKey) =>
        [.. counts.Select(pair => new Item(pair.Key, tuningKey is null ? pair.Value : Config.GetIntConfig(tuningKey)))];
}
