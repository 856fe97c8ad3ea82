namespace Thistlebrew.Engine.Objects;

/// <summary>A scene object or a behaviour on one: anything that has a place in the tree.</summary>
public interface INode
{
    SceneObject Object { get; }
    bool IsDestroyed { get; }
}
