/*
 * Points at a box and listens for two outcomes: a spawn that leaves something to merge completes
 * the lesson, and a refusal skips it. The handlers are attached only once a running box has been
 * found, and HandleDisabled removes them along with the hint.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Board.Hints;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Spawners;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Onboarding;

/// <summary>The second lesson: tap the box until there is something to merge.</summary>
public sealed class Tutorial_SpawnUntilMergeable : GuidedTutorial
{
    public required TutorialExtension_ClickIndicator ClickIndicator { get; init; }
    public required string TextKey { get; init; }

    protected override void Begin()
    {
        Log.Info($"{TutorialId} Tutorial Started");
        var box = Table.GetItem(item => item.StateType == ItemState.Box);
        // The condition fails for a missing box as well as for one that is not running. The null
        // test after it lets the lines below use the box.
        if (!Needs("Box", () => box is { IsRunning: true }) || box is null)
            return;

        SpawnerBoxController.Spawned += OnSpawned;
        FeedbackTextTriggerBehaviour.Refused += OnRefused;
        Lock(box.Drag, LockReasons.SpawnUntilMergeableTutorial);
        ClickIndicator.SetTextKey(TextKey);
        ClickIndicator.Indicate(box);
    }

    protected override void HandleDisabled()
    {
        SpawnerBoxController.Spawned -= OnSpawned;
        FeedbackTextTriggerBehaviour.Refused -= OnRefused;
        ClickIndicator.StopIndicators(clearSibling: true);
        base.HandleDisabled();
    }

    private void OnSpawned(SpawnerBoxElement? box, ItemEntity item)
    {
        // The number of taps does not matter: a spawn that leaves no pair changes nothing here,
        // and the lesson goes on.
        if (MergeHintBehaviour.Required.GetMergeObjects() is not null)
            Complete();
    }

    // With no room, charge or energy, tapping on would lead nowhere.
    private void OnRefused(SceneObject box) => Skip("Working box");
}
