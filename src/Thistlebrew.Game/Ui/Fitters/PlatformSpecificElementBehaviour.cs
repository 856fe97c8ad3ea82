using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Fitters;

/// <summary>Keeps its object on one platform only.</summary>
public sealed class PlatformSpecificElementBehaviour : Behaviour
{
    public required string Platform { get; init; }

    protected override void HandleCreated() => Object.Active = App.Device.Platform == Platform;
}
