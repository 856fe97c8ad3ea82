using Thistlebrew.Game.Core.Items;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Progress.Levels;

/// <summary>Turns experience into levels. Gains wait as deposits until their animations land.</summary>
public sealed class ExperienceController : SingletonBehaviour<ExperienceController>
{
    private const int PointsPerLevel = 100;

    public static int CalculateExperienceForLevel(int level) => PointsPerLevel;

    public static int CalculateExperienceForNextLevel() => CalculateExperienceForLevel(AppData.Instance.Level + 1);

    /// <summary>Records a gain, and says how things will stand once every deposit has been applied.</summary>
    public (int Experience, int Level, bool LeveledUp) AddExperience(int points)
    {
        var deposits = DepositController.Required;
        var before = deposits.GetLatestIntStatValue(StatKeys.Experience);
        var level = deposits.GetLatestIntStatValue(StatKeys.Level);
        var (levels, after) = Math.DivRem(before + points, CalculateExperienceForNextLevel());
        if (levels > 0)
            deposits.DepositIntStat(StatKeys.Level, levels);
        deposits.DepositIntStat(StatKeys.Experience, after - before);
        return (after, level + levels, levels > 0);
    }
}
