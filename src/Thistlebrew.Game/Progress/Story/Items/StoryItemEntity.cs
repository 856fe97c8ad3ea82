using Thistlebrew.Engine.Assets;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Progress.Story.Items;

/// <summary>One picture of a story scene.</summary>
public sealed class StoryItemEntity : Entity
{
    public const string BackgroundId = "Background";

    private AssetHandle<SceneObject>? _handle;

    public new required string Id { get; init; }
    public required Image Image { get; init; }

    public SceneObject Rect => Object;

    public void SetHandle(AssetHandle<SceneObject> handle) => _handle = handle;

    /// <summary>Plays a key of the item's animator; without one it calls back at once.</summary>
    public void Play(string key, Action onComplete)
    {
        if (Animator is null)
            onComplete();
        else
            Animator.Animate(new AnimationKey(key), onComplete);
    }

    /// <summary>Releases the load that built this item, if one did.</summary>
    public void Clear()
    {
        if (_handle is { IsValid: true })
            _handle.Release();
    }

    // An item arrives once. When the page wakes again, it stands where it stood.
    protected override void OnActivated()
    {
        base.OnActivated();
        SetActive(true, animate: false);
    }

    protected override void HandleDestroyed()
    {
        base.HandleDestroyed();
        Clear();
    }
}
