namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>One change to a story scene, which can be played or simply be put in place.</summary>
public abstract record StoryItemUpgradeAnimationModel
{
    public required string StoryItemId { get; init; }

    public abstract void Animate(IStoryScene story, Action onComplete);

    public abstract void FinalizeImmediately(IStoryScene story, Action onComplete);
}
