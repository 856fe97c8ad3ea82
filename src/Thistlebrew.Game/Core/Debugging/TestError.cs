using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Debugging;

/// <summary>Throws once, when it starts.</summary>
public sealed class TestError : Behaviour
{
    protected override void HandleStart() => throw new InvalidOperationException("Test Error");
}
