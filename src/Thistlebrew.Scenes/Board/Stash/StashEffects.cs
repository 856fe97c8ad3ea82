/*
 * Answers the stash area's two events with feedback on its own object: a sound, sparkles and a
 * squash when an item went in, a rattle and a text when there was no room.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board.Feedback;
using Thistlebrew.Game.Board.Items;
using Thistlebrew.Game.Board.Stash;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Stash;

/// <summary>Makes the stash button swallow what is dropped on it, or shake its head.</summary>
public sealed class StashEffects : Behaviour
{
    /// <summary>
    /// The events are static, so each subscription must be undone in HandleDisabled; otherwise
    /// enabling this again would play the effects twice.
    /// </summary>
    protected override void HandleEnabled()
    {
        StashAreaBehaviour.Stashed += OnStashed;
        StashAreaBehaviour.Overflowed += OnOverflowed;
    }

    protected override void HandleDisabled()
    {
        StashAreaBehaviour.Stashed -= OnStashed;
        StashAreaBehaviour.Overflowed -= OnOverflowed;
    }

    private void OnStashed(ItemEntity item)
    {
        Sounds.Pop.Play();
        Sparkles.Merge.BurstAt(this);
        this.Play(Recipes.Squash);
    }

    private void OnOverflowed()
    {
        this.Play(Recipes.Rattle);
        FeedbackTextTriggerBehaviour.Required.SpawnStashFull(this);
    }
}
