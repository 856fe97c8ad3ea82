using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Animation.Activation;

/// <summary>Makes a canvas sort with its parent, for a template that is placed inside another layer.</summary>
public sealed class CanvasTurnOffOverrideSortOrder : Behaviour
{
    public required Canvas Canvas { get; init; }

    protected override void HandleCreated() => Canvas.Enabled = false;
}
