using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;

namespace Thistlebrew.Scenes.Kit;

/// <summary>
/// Tells a page's picture keeper what the page will show at the story's cursor, anew whenever the cursor moves: a page
/// builds some of what it shows only as it opens, or as the story goes on.
/// </summary>
public sealed class CursorPreloader : Behaviour
{
    public required PictureKeeper Keeper { get; init; }

    /// <summary>Trees that are never placed, with the pictures of what the page shows at a stage.</summary>
    public required Func<IntVector, SceneObject[]> ModelsAt { get; init; }

    protected override void HandleEnabled()
    {
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, OnStoryMoved);
        OnStoryMoved();
    }

    private void OnStoryMoved() => Keeper.Coming = ModelsAt(AppData.Instance.StoryState.Level);
}
