using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>What an item animation needs of the scene that it changes.</summary>
public interface IStoryScene
{
    /// <summary>The parent of the spawned items. Every load has a new one, so nothing late can land in the next scene.</summary>
    SceneObject ItemContainer { get; }

    /// <summary>The owner of the animations' waits.</summary>
    Behaviour Host { get; }

    /// <summary>Hands over an item, as soon as there is one of that id.</summary>
    void GetStoryItem(string id, Action<StoryItemEntity> storyItemCallback);

    void AddStoryElement(string id, StoryItemEntity storyItem);
}
