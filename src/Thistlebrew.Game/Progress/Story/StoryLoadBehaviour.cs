/*
 * Hands the cursor's stage and its completed steps to StoryBehaviour, but only when the stage
 * differs from the one handed over last. Coming back to the same stage thus leaves its scene, and
 * a step still waiting to be shown, untouched.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Progress.Story;

/// <summary>Puts the cursor's stage into the story view whenever the page opens on a new one.</summary>
public sealed class StoryLoadBehaviour : ComponentBase
{
    /// <summary>
    /// Null until the first enabling, which therefore loads.
    /// </summary>
    private IntVector? _lastStoryIndex;

    public required ChapterContainer Chapters { get; init; }
    public required StoryBehaviour Story { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        var cursor = AppData.Instance.StoryState;
        if (_lastStoryIndex == cursor.Level)
            return;
        _lastStoryIndex = cursor.Level;
        Log.Info($"Load story: {cursor.Level}");
        Story.Set(Chapters.StoryAt(cursor.Level), cursor.CompletedSteps);
        // Set only stores the stage while the view is not running, so the scene is built here.
        if (!Story.IsRunning)
            Story.LoadStory();
    }
}
