using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Fitters;

/// <summary>Keeps its object only on the platforms that it names.</summary>
public sealed class PlatformSpecificElementBehaviour : Behaviour
{
    /// <summary>The device's platform identifiers, such as "Linux".</summary>
    public required IReadOnlyList<string> Platforms { get; init; }

    protected override void HandleCreated() => Object.Active = Platforms.Contains(App.Device.Platform);
}
