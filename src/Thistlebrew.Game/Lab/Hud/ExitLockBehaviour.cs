using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Game.Lab.Hud;

/// <summary>Shuts the ways out of a level once it is decided, so that no tap loses a win or dodges a loss.</summary>
public sealed class ExitLockBehaviour : Behaviour
{
    public required IReadOnlyList<Button> Exits { get; init; }

    protected override void HandleEnabled() => this.OnLevelDecided(() =>
    {
        foreach (var exit in Exits)
            exit.Interactable = false;
    });
}
