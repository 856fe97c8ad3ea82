using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Ui.Effects;

/// <summary>Tells a material where the pointer is, from 0 to 1 across the screen.</summary>
public sealed class MouseShaderBinder : Behaviour
{
    public const string Property = "_MousePosition";

    public Material? Material { get; init; }

    protected override void HandleFrame() => Material?.Set(Property, new Vector4(Pointer.Position / Screen.Size, 0, 0));
}
