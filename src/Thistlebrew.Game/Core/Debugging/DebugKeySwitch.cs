using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Debugging;

/// <summary>Switches a debug tool on and off with a key.</summary>
public sealed class DebugKeySwitch : Behaviour
{
    public required string Key { get; init; }
    public required Behaviour Tool { get; init; }

    protected override void HandleFrame()
    {
        if (Keyboard.WentDownThisFrame(Key))
            Tool.Enabled = !Tool.Enabled;
    }
}
