/*
 * Keeps one drawn object for each key in _gizmos. The static draw calls go through Take, which
 * first removes whatever held the key, then gets an object from the type's pool or, for a path,
 * makes a bare parent object. The spheres and lines of a path are entries of their own, placed
 * under that parent. Drawing needs an instance with DrawGizmo on, but removal needs only the
 * instance, so shapes can still be removed after drawing is switched off. HandleCreated must have
 * filled the pools before any pooled shape is taken.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Pools;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Core.Debugging;

/// <summary>Draws debug shapes by key; a key drawn again replaces its shape. Without a drawer, nothing is drawn.</summary>
public sealed class GizmosHelper : SingletonBehaviour<GizmosHelper>
{
    private const float PathPointRadius = 0.5f;
    private const float PathThickness = 0.3f;

    private readonly Dictionary<string, (GizmoType Type, SceneObject Object)> _gizmos = [];
    private readonly Dictionary<GizmoType, ScenelingPool> _pools = [];

    /// <summary>A template for each type but <see cref="GizmoType.Path"/>, with the graphic on its root.</summary>
    public required IReadOnlyDictionary<GizmoType, Func<SceneObject>> Templates { get; init; }

    /// <summary>How wide a line of thickness 1 is drawn, to match the size of the sphere and cube templates.</summary>
    public float LineUnit { get; init; } = 1;
    public bool DrawGizmo { get; set; }

    private static GizmosHelper? Drawer => Existing is { DrawGizmo: true } drawer ? drawer : null;

    public static void DrawSphere(SphereGizmoModel gizmo) => Drawer?.Take(GizmoType.Sphere, gizmo).Scale = new(gizmo.Radius);
    public static void DrawCube(CubeGizmoModel gizmo) => Drawer?.Take(GizmoType.Cube, gizmo).Scale = gizmo.Size;
    public static void DrawText(TextGizmoModel gizmo) => Drawer?.Take(GizmoType.Text, gizmo).Require<Label>().Text = gizmo.Log;

    public static void DrawLine(LineGizmoModel gizmo)
    {
        if (Drawer is not { } drawer)
            return;
        var line = drawer.Take(GizmoType.Line, gizmo).Require<Line>();
        // The points are local to the line's object, which Take has already put at the start
        // position; hence the zero, and the conversion of the end point only after Take.
        line.Points = [Vector2.Zero, line.Object.ToLocal(gizmo.EndPoint)];
        line.Width = gizmo.Thickness * drawer.LineUnit;
    }

    public static void DrawPath(PathGizmoModel gizmo)
    {
        if (Drawer is not { } drawer)
            return;
        var path = drawer.Take(GizmoType.Path, gizmo);
        var points = gizmo.Path;
        for (var i = 0; i < points.Length; i++)
        {
            DrawSphere(new($"{gizmo.Hash}_Sphere_{i}", points[i], gizmo.Color, PathPointRadius) { Parent = path });
            if (i + 1 < points.Length)
                DrawLine(new($"{gizmo.Hash}_Line_{i}", points[i], gizmo.Color, points[i + 1], PathThickness) { Parent = path });
        }
    }

    public static void RemoveGizmo(string hash, GizmoType type)
    {
        // The type must match too, so a key since redrawn as another type is left alone.
        if (Existing is { } drawer && drawer._gizmos.TryGetValue(hash, out var drawn) && drawn.Type == type)
            drawer.Remove(hash);
    }

    public static void RemovePath(string hash) => RemoveGizmo(hash, GizmoType.Path);
    /// <summary>
    /// Goes through a copy of the keys, since removing changes the dictionary. Clearing spheres or
    /// lines also takes those that belong to paths.
    /// </summary>
    public static void Clear(GizmoType type) => Existing?._gizmos.Keys.ToList().ForEach(hash => RemoveGizmo(hash, type));

    protected override void HandleCreated()
    {
        SceneTree.KeepAcrossScenes(Object);
        var idle = Object.Place(new SceneObject("Idle").Inactive());
        foreach (var (type, template) in Templates)
            _pools[type] = new(new($"{type}", template), idle);
    }

    private SceneObject Take(GizmoType type, GizmoModel gizmo)
    {
        Remove(gizmo.Hash);
        var parent = gizmo.Parent ?? Object;
        var drawn = type == GizmoType.Path ? parent.Place(new SceneObject()) : _pools[type].GetObject(parent);
        drawn.Name = $"{type}_{gizmo.Hash}";
        drawn.Position = gizmo.Position;
        drawn.Get<Graphic>()?.Color = gizmo.Color;
        _gizmos[gizmo.Hash] = (type, drawn);
        return drawn;
    }

    private void Remove(string hash)
    {
        // The entry goes even if its object was already destroyed, for instance along with its
        // parent, and such an object must not return to a pool.
        if (!_gizmos.Remove(hash, out var drawn) || drawn.Object.IsDestroyed)
            return;
        if (drawn.Type != GizmoType.Path)
        {
            _pools[drawn.Type].ReturnObjectToPool(drawn.Object);
            return;
        }
        // Parts are returned to their pools before the path's object is destroyed, or they would
        // be destroyed with it. The list is a copy because each recursive call removes an entry.
        foreach (var part in _gizmos.Where(entry => entry.Value.Object.Parent == drawn.Object).ToList())
            Remove(part.Key);
        drawn.Object.DestroyNow();
    }
}
