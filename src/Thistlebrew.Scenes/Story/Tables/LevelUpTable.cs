/*
 * Loads level-up rewards from a JSON table, checking that the starting levels rise from row to row
 * before RewardItems.Pack turns the item counts into packs.
 */
using Thistlebrew.Engine.Assets;
using Thistlebrew.Game.Progress.Levels;

namespace Thistlebrew.Scenes.Story.Tables;

/// <summary>Reads and checks what each new level gives.</summary>
public static class LevelUpTable
{
    private const string File = "data/level-up-rewards.json";

    public static LevelUpRewards Load()
    {
        var rows = ContentFolder.ReadTable<Row[]>(File);
        // Compares neighbours: levels 2, 3, 3 fail at the second 3, while an empty table or a
        // single row has no pair and passes.
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            ContentException.ThrowUnless(row.StartingLevel > before.StartingLevel, File, row.Name, "the levels must ascend");
        return new([.. rows.Select(row => new LevelUpReward(row.StartingLevel, RewardItems.Pack(row.Items, File, row.Name)))]);
    }

    private sealed record Row(int StartingLevel, Dictionary<string, int> Items)
    {
        public string Name => $"level {StartingLevel}";
    }
}
