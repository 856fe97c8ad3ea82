using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Components;

/// <summary>Destroys an object once this one is deactivated. Merely switching the behaviour off does not count.</summary>
public sealed class EntityExtension_DestroyOnDisable : Behaviour
{
    /// <summary>What to destroy; unless set, this behaviour's own object.</summary>
    public SceneObject? Target { get; init; }

    protected override void HandleDisabled()
    {
        if (Enabled)
            (Target ?? Object).Destroy();
    }
}
