using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Game.Customers.Generator;

/// <summary>Everything that tunes the generated customers.</summary>
/// <param name="RandomSpawnerBoxIds">The boxes whose produce may be ordered.</param>
public sealed record GeneratorSettings(
    string[] RandomSpawnerBoxIds,
    CustomerGenerationSettings CustomerSettings,
    RebalancingSettings RebalancingSettings,
    OrderGenerationSettings OrderSettings,
    SecondaryPriceGenerationSettings SecondaryPriceSettings);

/// <summary>The size of a wave, and who may be in it.</summary>
/// <param name="PassRequirementRand">How many customers are left when the next wave comes.</param>
public sealed record CustomerGenerationSettings(
    IntWeightedRandom CustomerCountRand,
    IntWeightedRandom OrderCountRand,
    IntWeightedRandom PassRequirementRand,
    string[] CharacterIds);

/// <summary>How weight passes between the types, so that they take turns.</summary>
/// <param name="WinnerWeightShareRate">What a picked type gives up to all types.</param>
/// <param name="NewBoxWeightRate">What a new type takes from all the others.</param>
/// <param name="InBoxShareRate">What a picked type gives up to the types of its own box.</param>
public sealed record RebalancingSettings(float WinnerWeightShareRate, float NewBoxWeightRate, float InBoxShareRate);

/// <summary>How high the ordered items are, and what they pay.</summary>
public sealed record OrderGenerationSettings
{
    /// <summary>Over this many deliveries of a type, its orders climb from its first level to its last.</summary>
    public required IntVector DeliveryCountRange { get; init; }

    /// <summary>The length of the family for which the offsets and prices are written; others are scaled.</summary>
    public int OffsetMaxLevelReference { get; init; } = 15;

    /// <summary>Levels to add, by the share of the climb up to which they hold.</summary>
    public required OrderedDictionary<float, IntWeightedRandom> Offsets { get; init; }

    /// <summary>Raises <see cref="MaxSpawnRateMultiplier"/> over the player levels of <see cref="LevelRange"/>.</summary>
    public required Vector2 LevelPriceMultiplier { get; init; }

    public required IntVector LevelRange { get; init; }
    public required Ease PriceCalculationLevelEase { get; init; }
    public required Vector2 PriceRandomizer { get; init; }

    /// <summary>The most that an item's rarity multiplies its price by.</summary>
    public float MaxSpawnRateMultiplier { get; init; } = 3;

    public required Dictionary<string, float> BoxPriceMultipliers { get; init; }

    /// <summary>From level 1.</summary>
    public required int[] LevelPrices { get; init; }
}

/// <summary>When a customer adds a present, and what it is.</summary>
/// <param name="ReqItemToShowSecondaryPrice">A type (the name) that must have been taken beyond a level (the count).</param>
/// <param name="SecondaryItems">Any but a toolbox stands for that level of a material that the story needs.</param>
public sealed record SecondaryPriceGenerationSettings(
    float SecondaryPriceRate,
    Item ReqItemToShowSecondaryPrice,
    WeightedRandomItem SecondaryItems,
    string[] UpgradeItemTypes,
    IntWeightedRandom CountRandom);
