using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Progress.Gates;

/// <summary>Switches a feature's parts on once the tuning values have settled, whatever came of the fetch.</summary>
public abstract class SystemToggleBehaviour : Behaviour
{
    public IReadOnlyList<Behaviour> Behaviours { get; init; } = [];
    public IReadOnlyList<SceneObject> Objects { get; init; } = [];

    protected override void HandleEnabled() => RemoteConfigController.DoAfterInitialize(this, _ =>
    {
        foreach (var behaviour in Behaviours)
            behaviour.Enabled = true;
        foreach (var part in Objects)
            part.Active = true;
    });
}

/// <summary>Switches on what shows lives.</summary>
public sealed class LifeSystemToggleBehaviour : SystemToggleBehaviour;

/// <summary>Switches on what shows stars.</summary>
public sealed class StarSystemToggleBehaviour : SystemToggleBehaviour;
