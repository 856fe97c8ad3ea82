using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Kit;

/// <summary>A built piece of the kit, with its parts at hand for wiring. It is placed like any other node.</summary>
public abstract record Piece(SceneObject Object) : INode
{
    public bool IsDestroyed => Object.IsDestroyed;
}
