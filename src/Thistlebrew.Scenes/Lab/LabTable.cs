using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Lab.Wallet;

namespace Thistlebrew.Scenes.Lab;

/// <summary>The tuning of everything around the lab's puzzles.</summary>
public sealed record LabTable(LevelRewardsModel LevelRewards, LevelOrder[] LevelOrderSets)
{
    private const string File = "data/lab-menus.json";

    public static LabTable Load(int stageCount)
    {
        var table = ContentFolder.ReadTable<LabTable>(File);
        Check(table.LevelRewards is { MaxRewardLevel: > 0, Curve.Keys.Length: > 0 }, "levelRewards", "it needs a level and a curve");
        Check(table.LevelOrderSets.Length > 0, "levelOrderSets", "there is none");
        foreach (var order in table.LevelOrderSets)
            Check(order.Layout.Order().SequenceEqual(Enumerable.Range(1, stageCount)), "levelOrderSets", "each lists every stage once");
        return table;
    }

    private static void Check(bool holds, string entry, string whatIsWrong) => ContentException.ThrowUnless(holds, File, entry, whatIsWrong);
}
