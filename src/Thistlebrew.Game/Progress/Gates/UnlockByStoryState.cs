/*
 * Compares the story cursor with a required stage and step count, on enabling and at each story
 * change, and enables or disables the target to match. It keeps watching after unlocking, so the
 * target follows the cursor both ways.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Keeps a component disabled until the story has come far enough.</summary>
public sealed class UnlockByStoryState : Behaviour
{
    public required ComponentBase Target { get; init; }
    public required IntVector RequiredStage { get; init; }

    /// <summary>The upgrades that must have been bought on the required stage itself.</summary>
    public int RequiredSteps { get; init; }

    public string LockReason { get; init; } = LockReasons.StoryLock;

    protected override void HandleEnabled()
    {
        AppData.Instance.StoryStateStat.BindWhileEnabled(this, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        Log.Info("Update auto show state");
        var cursor = AppData.Instance.StoryState;
        // Steps count only on the required stage itself. With stage (2, 3) and 2 steps, a cursor
        // at (2, 3) with 1 step stays locked.
        var unlocked = cursor.Level == RequiredStage
            ? cursor.CompletedSteps >= RequiredSteps
            : cursor.Level.IsBiggerThan(RequiredStage);
        Log.Info(unlocked ? "Activate auto show" : "Deactivate auto show");
        Target.SetEnable(unlocked, LockReason);
    }
}
