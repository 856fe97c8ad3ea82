using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Debugging;

/// <summary>The kinds of debug drawing.</summary>
public enum GizmoType { Text, Line, Cube, Sphere, Path }

/// <summary>A debug drawing, known by its key <paramref name="Hash"/> and placed in world space.</summary>
public abstract record GizmoModel(string Hash, Vector2 Position, Color Color)
{
    /// <summary>What it moves and disappears with; the drawer itself unless set.</summary>
    public SceneObject? Parent { get; init; }

    /// <summary>A note for whoever looks at it in a debugger.</summary>
    public string Description { get; init; } = "";
}

public sealed record SphereGizmoModel(string Hash, Vector2 Position, Color Color, float Radius)
    : GizmoModel(Hash, Position, Color);

public sealed record CubeGizmoModel(string Hash, Vector2 Position, Color Color, Vector2 Size) : GizmoModel(Hash, Position, Color);
public sealed record TextGizmoModel(string Hash, Vector2 Position, Color Color, string Log) : GizmoModel(Hash, Position, Color);
public sealed record PathGizmoModel(string Hash, Color Color, Vector2[] Path) : GizmoModel(Hash, Vector2.Zero, Color);

public sealed record LineGizmoModel(string Hash, Vector2 Position, Color Color, Vector2 EndPoint, float Thickness)
    : GizmoModel(Hash, Position, Color);
