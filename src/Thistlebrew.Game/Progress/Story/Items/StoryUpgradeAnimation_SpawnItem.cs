using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Timing;

namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>Adds a new item to the scene, after a puff of particles if there is one.</summary>
public sealed record StoryUpgradeAnimation_SpawnItem : StoryItemUpgradeAnimationModel
{
    /// <summary>The address of the item's template.</summary>
    public required string StoryItem { get; init; }

    public required Vector2 ItemAnchorPoint { get; init; }

    /// <summary>Shown before the item when the change is played.</summary>
    public Func<SceneObject>? Particle { get; init; }

    public Vector2 ParticleOffset { get; init; }
    public float DelayAfterParticle { get; init; } = 0.3f;

    /// <summary>How many of the scene's items are drawn behind this one; -1 puts it in front of all.</summary>
    public int SiblingIndex { get; init; } = -1;

    public override void Animate(IStoryScene story, Action onComplete) => Spawn(story, item =>
    {
        if (Particle is null)
        {
            Show(item, onComplete);
            return;
        }
        var particle = story.ItemContainer.Place(Particle().At(item.Rect.AnchorMin));
        particle.AnchoredPosition = ItemAnchorPoint + ParticleOffset;
        particle.SiblingIndex = item.Rect.SiblingIndex + 1;
        story.Host.DoAfterTime(DelayAfterParticle, () => Show(item, onComplete));
    });

    public override void FinalizeImmediately(IStoryScene story, Action onComplete) => Spawn(story, item =>
    {
        item.SetActive(true, animate: false);
        onComplete();
    });

    private static void Show(StoryItemEntity item, Action onComplete)
    {
        item.DoAfterActiveStateChanged(onComplete);
        item.SetActive(true);
    }

    private void Spawn(IStoryScene story, Action<StoryItemEntity> present)
    {
        var container = story.ItemContainer;
        var handle = AssetLoader.Build(StoryItem, container);
        handle.WhenLoaded(built =>
        {
            var item = built.Require<StoryItemEntity>();
            item.SetHandle(handle);
            item.SetActive(false, animate: false);
            built.AnchoredPosition = ItemAnchorPoint;

            // Particles that still linger among the items take up no place in the order.
            if (container.AllBelow<StoryItemEntity>().ElementAtOrDefault(SiblingIndex) is { } inFront)
                built.SiblingIndex = inFront.Rect.SiblingIndex;
            story.AddStoryElement(StoryItemId, item);
            present(item);
        });
    }
}
