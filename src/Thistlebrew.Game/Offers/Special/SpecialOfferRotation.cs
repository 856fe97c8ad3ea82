using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Storage;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Cloud;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Offers.Special;

/// <summary>The configured order of the packs, as positions in the list of their ids.</summary>
public sealed class IndexArr
{
    public int[]? Arr { get; init; }
}

/// <summary>Whose turn it is among the packs: each is on sale for a while, and after a rest the next one is.</summary>
internal sealed class SpecialOfferRotation(string[] packIds)
{
    private const int NotStarted = -1;

    private readonly TimeSpan _duration = Config.SpecialOfferDuration;
    private readonly TimeSpan _cooldown = Config.SpecialOfferCooldown;

    public string ActivePack => packIds[(int)((uint)Data.SpecialOfferIteration % packIds.Length)];

    /// <summary>The pack whose turn it is has been neither bought nor left to run out.</summary>
    public bool IsOnSale => !Data.ActiveOfferPurchased && SinceStart <= _duration;

    private static AppData Data => AppData.Instance;
    private static TimeSpan SinceStart => Since(StatKeys.ActiveOfferStartingDate);

    private bool HasRested => Data.ActiveOfferPurchased
        ? Since(StatKeys.OfferPurchaseDate) >= _cooldown
        : SinceStart > _duration + _cooldown;

    /// <summary>The configured rotation; null when it is empty or names a pack that there is not.</summary>
    public static SpecialOfferRotation? Configured(IReadOnlyList<string> allPackIds)
    {
        var text = Config.Destringify(Config.SpecialOfferActiveIndexes);
        if (Json.TryRead<IndexArr>(text)?.Arr is not { Length: > 0 } order || order.Any(at => at < 0 || at >= allPackIds.Count))
        {
            Log.Warning($"Special offers are off: {text} is no rotation of {allPackIds.Count} packs");
            return null;
        }
        if (Data.SpecialOfferIteration == NotStarted)
            Data.SpecialOfferIteration = Math.Max(0, Array.IndexOf(order, Config.SpecialOfferStartingIndex));
        return new([.. order.Select(at => allPackIds[at])]);
    }

    /// <summary>Moves on to the next pack if the rest is over: by one step, however long the game was away.</summary>
    public bool TryAdvance()
    {
        if (!HasRested)
            return false;
        Data.SpecialOfferIteration++;
        (Data.ActiveOfferStartingDate, Data.ActiveOfferPurchased) = (TimeController.UtcNow, false);
        Log.Info($"Next Offer activated, Index: {Data.SpecialOfferIteration}");
        return true;
    }

    public void EndByPurchase() => (Data.ActiveOfferPurchased, Data.OfferPurchaseDate) = (true, TimeController.UtcNow);

    private static TimeSpan Since(string dateKey) => AppData.Stat<DateStat>(dateKey).TimeSince(TimeController.UtcNow);
}
