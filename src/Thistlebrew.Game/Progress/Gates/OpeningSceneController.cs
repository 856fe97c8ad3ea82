using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Ui.Switching;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Opens on the story instead of the board when a finished stage is waiting to be left behind.</summary>
public sealed class OpeningSceneController : Behaviour
{
    public required ChapterContainer Chapters { get; init; }

    /// <summary>The story's panel. Showing it takes the board's away.</summary>
    public required SceneObject MenuScene { get; init; }

    protected override void HandleStart()
    {
        var cursor = AppData.Instance.StoryState;
        if (Chapters.NextUpgrade(cursor) is null && cursor.Level != Chapters.LastStage)
            UISwitchManager.Required.Show(MenuScene);
    }
}
