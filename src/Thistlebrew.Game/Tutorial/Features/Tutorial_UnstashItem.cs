/*
 * Leads through three taps: the stash button, the first slot and the way back. The click on the
 * button starts OnStashOpening, which waits for the view to open before IndicateSlot points into
 * it; a click on the slot then moves the pointer to the return target. Completion hangs on the
 * view being hidden, not on the taps, so the player may leave at any stage after the first.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Tutorial.Steps;

namespace Thistlebrew.Game.Tutorial.Features;

/// <summary>Shows the way into the stash, an item's way out of it, and the way back. Closing the stash ends it.</summary>
public sealed class Tutorial_UnstashItem : GuidedTutorial
{
    public required Button StashButton { get; init; }
    public required StashElement StashElement { get; init; }

    /// <summary>The stash's view.</summary>
    public required Entity StashElementEntity { get; init; }

    public required SceneObject ReturnBackClickTarget { get; init; }

    /// <summary>Seconds of real time that the stash is given to open.</summary>
    public required float PutbackDelay { get; init; }

    public required Spotlight OpenStash { get; init; }
    public required Spotlight PutBack { get; init; }
    public required Spotlight ReturnToGame { get; init; }

    protected override void Begin()
    {
        if (AppData.Instance.Stash.Count == 0)
        {
            Skip("Stashed item");
        }
        else if (Needs(StashButton))
        {
            Guide.Lift(StashButton);
            Guide.ShowTap(StashButton, OpenStash);
            StashButton.BindWhileEnabled(this, OnStashOpening);
        }
    }

    private void OnStashOpening()
    {
        Guide.Hide();
        // Listening starts before the delay, so that a stash closed again while it runs still
        // completes the step.
        StashElementEntity.ActiveStateChanging += OnStashChanging;
        UndoOnDisable(() => StashElementEntity.ActiveStateChanging -= OnStashChanging);
        this.DoAfterTime(PutbackDelay, IndicateSlot);
    }

    private void IndicateSlot()
    {
        // The slot can be shown only if the view is open by now and has a first slot; otherwise
        // the step is skipped.
        if (!StashElementEntity.ActiveSelf || StashElement.GetItem(0) is not { } slot)
        {
            Skip("Stash slot");
            return;
        }

        slot.InfoButton.SetActive(false, LockReasons.Tutorial);
        Guide.Lift(slot);
        Guide.Lift(ReturnBackClickTarget);
        Guide.ShowTap(slot, PutBack);
        // This click only moves the pointer on. The step still ends in OnStashChanging.
        slot.Button.BindWhileEnabled(this, () => Guide.ShowTap(ReturnBackClickTarget, ReturnToGame));
    }

    /// <summary>
    /// Showing is true as the view opens, which must not end the step.
    /// </summary>
    private void OnStashChanging(Entity stash, bool showing)
    {
        if (!showing)
            Complete();
    }
}
