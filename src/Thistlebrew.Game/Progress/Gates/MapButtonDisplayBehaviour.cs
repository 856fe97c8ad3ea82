/*
 * Checks the story cursor whenever it is enabled, and listens for further story changes only if
 * the map button is still hidden after that.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Progress.Chapters;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Hides the map's button until the first stage is behind the player.</summary>
public sealed class MapButtonDisplayBehaviour : Behaviour
{
    public required Entity MapButton { get; init; }

    protected override void HandleEnabled()
    {
        Refresh();
        // Read after Refresh, so a button already shown costs no subscription.
        if (!MapButton.ActiveSelf)
            AppData.Instance.StoryStateStat.BindWhileEnabled(this, Refresh);
    }

    private void Refresh()
    {
        var shown = AppData.Instance.StoryState.Level.IsBiggerThan(new(1, 1));
        // Only the appearance is animated.
        MapButton.SetActive(shown, LockReasons.StoryLock, animate: shown);
    }
}
