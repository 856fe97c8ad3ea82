using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>What toolboxes and presents hold: the materials that the next upgrade costs, or else any known one.</summary>
public sealed class NeededMaterials(ChapterContainer chapters, IReadOnlyList<string> upgradeMaterialTypes)
{
    /// <summary>The types to choose from, never none. One that the upgrade lists twice is here twice.</summary>
    public List<string> Types()
    {
        var story = AppData.Instance.StoryState;
        Log.Info($"Load story: {story.Level}");
        var costed = chapters.NextUpgrade(story)?.Cost.ConstCostItems.Select(item => BoardItem.TypeOf(item.Name)) ?? [];
        IEnumerable<string>[] choices = [costed, AppData.Instance.RevealedUpgradeMaterials, upgradeMaterialTypes];
        return choices.Select(types => types.Where(upgradeMaterialTypes.Contains).ToList()).First(types => types.Count > 0);
    }
}
