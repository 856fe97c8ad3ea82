/*
 * Builds a badge for each requirement and keeps it by kind, so that a counted ball reaches only
 * the badge of its own kind. SetRequirements has to come first, since UpdateCounts does nothing
 * for a kind that has no badge.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Effects;

namespace Thistlebrew.Game.Lab.Cups;

/// <summary>A cup's column of badges, one unit apart: one for each kind that it asks for.</summary>
public sealed class RequirementsIndicatorManager : Behaviour
{
    private readonly Dictionary<BallType, RequirementsIndicator> _requirementsCounts = [];

    public required Func<RequirementsIndicator> RequirementsIndicatorTemplate { get; init; }

    private static DropletContainer DropletIcons => ColorPaletteController.Required.ActivePalette.DropletIconSet;

    public void SetRequirements(IEnumerable<KeyValuePair<BallType, int>> requirements)
    {
        foreach (var (row, (type, amount)) in requirements.Index())
        {
            // Rows go downwards in the order given: three kinds sit at heights 0, -1 and -2.
            var badge = _requirementsCounts[type] = Object.Place(RequirementsIndicatorTemplate().At(0, -row));
            badge.Set(DropletIcons.GetSprite(type), amount);
        }
    }

    public RequirementsIndicator? BadgeOf(BallType type) => _requirementsCounts.GetValueOrDefault(type);

    public void UpdateCounts(BallType type) => _requirementsCounts.GetValueOrDefault(type)?.UpdateAmount();
}
