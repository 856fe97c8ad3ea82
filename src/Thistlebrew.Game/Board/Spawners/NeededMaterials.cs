using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Utilities;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Board.Spawners;

/// <summary>Chooses what a toolbox gives: a material that the story's next upgrade costs, or else any known one.</summary>
public sealed class NeededMaterials(ChapterContainer chapters, IReadOnlyList<string> upgradeMaterialTypes)
{
    public string Pick()
    {
        IEnumerable<string>[] choices = [ForNextUpgrade(), AppData.Instance.RevealedUpgradeMaterials, upgradeMaterialTypes];
        return choices.Select(types => types.Where(upgradeMaterialTypes.Contains).ToList())
            .First(types => types.Count > 0)
            .GetRandomElement();
    }

    private IEnumerable<string> ForNextUpgrade() =>
        chapters.NextUpgrade(AppData.Instance.StoryState)?.Cost.ConstCostItems.Select(item => item.Name.Split('_')[0]) ?? [];
}
