/*
 * Turns a type and its delivery count into an item to order, and a set of orders into a price in
 * coins. Make finds a base level from how far the type has climbed, then adds an offset scaled to
 * the length of the family. Pricing rounds each order on its own before the sum is cut again.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>Chooses an order's level from how often its type has been delivered, and prices it in coins.</summary>
public sealed class OrderMaker(OrderGenerationSettings settings, Produce produce)
{
    private const int LowestPrice = 2;

    public BoardItem Make(string type, int deliveries, Random generator)
    {
        var maxLevel = produce.Items[type].MaxLevel;
        var (from, to) = settings.DeliveryCountRange;
        // With a range of 0 to 40, 10 deliveries give 0.25, so a family of 12 levels has base
        // level 3. Equal ends count as no progress, which avoids dividing by zero.
        var progress = from == to ? 0 : Math.Clamp((float)deliveries / (to - from), 0, 1);
        var baseLevel = Math.Max(1, Round(progress * maxLevel));

        // Entries must be in ascending order, as the first key not below the progress wins: of
        // 0.3, 0.7 and 1, a progress of 0.5 takes 0.7.
        var (rangeMax, offsets) = settings.Offsets.FirstOrDefault(entry => entry.Key >= progress, settings.Offsets.Last());
        var raw = offsets.GetRandom(generator);
        float reference = settings.OffsetMaxLevelReference;
        var offset = Round(maxLevel / reference * raw);

        // Scaling flattens the offsets of a short family, so it gets an extra step now and then.
        if (((reference - maxLevel) / reference * 0.5f).Dice())
        {
            offset++;
            Log.Info($"Add one, {type}");
        }

        var level = Math.Clamp(baseLevel + offset, 1, maxLevel);
        Log.Info($"Type: {type}, TotalDeliveryCount: {deliveries}, Level: {level}, BaseLevel: {baseLevel}, "
            + $"OffsetRangeMax: {rangeMax}, OffsetRaw: {raw}, OffsetNormalized: {offset}, ");
        return produce.Items.Create(type, level);
    }

    public BoardItem PriceOf(IEnumerable<BoardItem> orders, int playerLevel) =>
        produce.Items.Price(Currencies.Coin, CutToTens(orders.Sum(order => PriceOf(order, playerLevel))));

    private static int Round(float value) => (int)Math.Round(value, MidpointRounding.ToEven);

    private static int CutToTens(int price) => price > 100 ? price / 10 * 10 : price;

    private int PriceOf(BoardItem order, int playerLevel)
    {
        var (firstLevel, levels) = settings.LevelRange;
        var growth = settings.PriceCalculationLevelEase.Apply((float)Math.Max(0, playerLevel - firstLevel) / levels);
        var seniority = float.Lerp(settings.LevelPriceMultiplier.X, settings.LevelPriceMultiplier.Y, growth);
        // A spawn rate of 0.25 gives 4, but with seniority 1 and a multiplier of 3 the cap brings
        // it down to 3.
        var rarity = Math.Min(1 / produce.SpawnRateOf(order.Type), seniority * settings.MaxSpawnRateMultiplier);
        var shortness = (float)settings.OffsetMaxLevelReference / produce.Items[order.Type].MaxLevel;

        // The type's box needs an entry here, or the lookup throws.
        var boxFactor = settings.BoxPriceMultipliers[produce.BoxOf(order.Type)];
        var worth = boxFactor * (shortness * rarity * settings.LevelPrices[order.Level - 1]);
        return CutToTens(Math.Max(LowestPrice, Round(settings.PriceRandomizer.Random() * worth)));
    }
}
