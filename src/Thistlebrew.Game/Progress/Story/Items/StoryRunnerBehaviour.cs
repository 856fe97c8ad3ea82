using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>A change to a story scene that stands in the scene itself rather than in a stage's data.</summary>
public abstract class StoryRunnerBehaviour : Behaviour
{
    public bool IsDone { get; protected set; }

    public abstract void Run(IStoryScene story);
}

/// <summary>Adds an item under itself, and is done when that has appeared.</summary>
public sealed class StoryRunner_SpawnItem : StoryRunnerBehaviour
{
    public required Func<StoryItemEntity> ItemTemplate { get; init; }

    public override void Run(IStoryScene story)
    {
        var item = Object.Place(ItemTemplate());
        story.AddStoryElement(item.Id, item);
        item.Play(AnimationKey.Activation, () => IsDone = true);
    }
}
