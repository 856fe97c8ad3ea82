/*
 * Walks the list in order and enables the first trigger that is pending and not locked off. When
 * that trigger ends, it is released and the search starts again from the top. Disabling the
 * controller abandons a search under way and switches the active trigger off.
 */
using Thistlebrew.Engine;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Tutorial.Triggers;

namespace Thistlebrew.Game.Tutorial;

/// <summary>Runs the first pending trigger of a list, and looks again when that one is over.</summary>
public sealed class TutorialController : ComponentBase
{
    private TutorialTriggererBehaviour? _activeTrigger;
    /// <summary>
    /// Numbers the searches: after each await, a search whose number is out of date stops, so that
    /// two cannot both enable a trigger.
    /// </summary>
    private int _search;

    /// <summary>In order of priority.</summary>
    public required IReadOnlyList<TutorialTriggererBehaviour> Tutorials { get; init; }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        this.DoAfterFixedUpdate(() => RunNextTrigger().Forget());
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        StopRoutines();
        _search++;
        Release();
    }

    private async Task RunNextTrigger()
    {
        var search = ++_search;
        foreach (var trigger in Tutorials)
        {
            var isPending = await trigger.HasTutorial();
            if (search != _search)
                return;
            if (!isPending || trigger.IsLockedOff)
                continue;

            _activeTrigger = trigger;
            // Subscribed before enabling, so that an end raised straight away is not missed.
            trigger.Ended += OnTriggerEnded;
            trigger.SetEnable(true);
            return;
        }
    }

    private void OnTriggerEnded()
    {
        Release();
        RunNextTrigger().Forget();
    }

    private void Release()
    {
        _activeTrigger?.Ended -= OnTriggerEnded;
        _activeTrigger?.SetEnable(false);
        _activeTrigger = null;
    }
}
