using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Scenes.Story;

/// <summary>Has the current stage's pictures drawn ahead, so that its page is whole when it slides in.</summary>
public sealed class StagePreloader : Behaviour
{
    public required ChapterContainer Chapters { get; init; }

    protected override void HandleEnabled()
    {
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, Prepare);
        Prepare();
    }

    private void Prepare()
    {
        foreach (var picture in Picture.AllIn($"story/{Chapters.StoryAt(AppData.Instance.StoryState.Level).Id}"))
            picture.Prepared();
    }
}
