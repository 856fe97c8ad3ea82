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

    private IEnumerable<string> ForNextUpgrade()
    {
        var state = AppData.Instance.StoryState;
        var story = chapters.Chapters.ElementAtOrDefault(state.Level.X - 1)?.Stories.ElementAtOrDefault(state.Level.Y - 1);
        var cost = story?.Upgrades.ElementAtOrDefault(state.CompletedSteps)?.Cost;
        return cost?.ConstCostItems.Select(item => item.Name.Split('_')[0]) ?? [];
    }
}
