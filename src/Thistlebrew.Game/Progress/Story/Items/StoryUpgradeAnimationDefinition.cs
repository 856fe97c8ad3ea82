using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>Everything that one upgrade changes in its scene.</summary>
public sealed record StoryUpgradeAnimationDefinition(StoryItemUpgradeDefinition Items)
{
    /// <summary>Plays all the changes at once.</summary>
    public void Animate(IStoryScene story, Action onComplete)
    {
        var changes = new Countdown(onComplete);
        foreach (var change in Items.Values)
            change.Animation.Animate(story, changes.Add());
        changes.Arm();
    }
}
