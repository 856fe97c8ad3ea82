/*
 * Listens to the GameManager while enabled and takes one life when FailState becomes current. The
 * event is raised once per switch, not per frame, so one failure costs one life.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Lives;

namespace Thistlebrew.Game.Lab.States;

/// <summary>Takes a life for every failed stage level.</summary>
public sealed class LifeLoseBehaviour : Behaviour
{
    protected override void HandleEnabled() => GameManager.Existing?.OnAfterStateChanged += OnStateChanged;

    protected override void HandleDisabled() => GameManager.Existing?.OnAfterStateChanged -= OnStateChanged;

    private static void OnStateChanged(string stateId)
    {
        if (stateId == FailState.Id)
            LifeController.Required.AddEnergy(-1, allowExceed: false);
    }
}
