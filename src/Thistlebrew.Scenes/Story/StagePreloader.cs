using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>Tells the story's keeper of the pictures of the cursor's stage, which its upgrades bring in only later.</summary>
public sealed class StagePreloader : Behaviour
{
    public required ChapterContainer Chapters { get; init; }
    public required PictureKeeper Keeper { get; init; }

    protected override void HandleEnabled()
    {
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, OnStoryMoved);
        OnStoryMoved();
    }

    private void OnStoryMoved()
    {
        var folder = $"story/{Chapters.StoryAt(AppData.Instance.StoryState.Level).Id}";
        Keeper.Coming = [.. Picture.AllIn(folder).Select(picture => Pictures.Show(picture.Address).Object)];
    }
}
