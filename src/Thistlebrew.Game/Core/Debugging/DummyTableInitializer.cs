using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Debugging;

/// <summary>Does nothing: a stand-in where a test scene has no board to set up.</summary>
public sealed class DummyTableInitializer : Behaviour;
