/*
 * Walks the scene tree from its root and flattens it into a sorted list of graphics, each with the
 * order, opacity, clip and camera it inherits. Collect starts the walk with the screen's defaults;
 * Visit lets Inherit adjust them at each node and hands the result to the children. HitsAt runs
 * the same walk for pointer targets and reads the list from its end.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Drawing;

/// <summary>What a graphic inherits from the objects above it.</summary>
internal readonly record struct Surroundings(int Order, float Opacity, Rect Clip, Camera? Camera, bool IgnoresPointer);

/// <summary>A graphic with its place in the drawing order.</summary>
internal readonly record struct DrawEntry(Graphic Graphic, Surroundings Around, int Index)
{
    public Matrix3x2 ToScreen =>
        Around.Camera is { } camera ? Graphic.Object.WorldMatrix * camera.View : Graphic.Object.WorldMatrix;
}

/// <summary>
/// Lists the running graphics back to front. Drawing and hit tests share it, so what is seen on top is hit first.
/// </summary>
internal static class DrawList
{
    /// <summary>
    /// One list serves all calls, so a result from Collect holds only until the next Collect or
    /// HitsAt.
    /// </summary>
    private static List<DrawEntry> Entries => field ??= [];

    public static List<DrawEntry> Collect(bool pointerTargetsOnly)
    {
        Entries.Clear();
        Visit(SceneTree.Root, new(0, 1, Screen.Area, null, false), pointerTargetsOnly);
        // Sort is not stable, so the visiting index settles equal orders: children and later
        // siblings land on top.
        Entries.Sort(static (a, b) =>
            a.Around.Order != b.Around.Order ? a.Around.Order.CompareTo(b.Around.Order) : a.Index - b.Index);
        return Entries;
    }

    public static List<SceneObject> HitsAt(Vector2 point)
    {
        List<SceneObject> hits = [];
        var entries = Collect(pointerTargetsOnly: true);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            // The clip is in screen units but Covers wants the object's own space. A matrix
            // without an inverse, such as one scaled to 0, is not hit.
            if (entry.Around.Clip.Contains(point) && Matrix3x2.Invert(entry.ToScreen, out var toLocal)
                && entry.Graphic.Covers(Vector2.Transform(point, toLocal)))
                hits.Add(entry.Graphic.Object);
        }
        return hits;
    }

    private static void Visit(SceneObject node, Surroundings around, bool pointerTargetsOnly)
    {
        around = Inherit(node, around);
        // Either test drops the whole subtree. Opacity counts only for drawing, so a fully
        // transparent graphic can still take the pointer.
        if (pointerTargetsOnly ? around.IgnoresPointer : around.Opacity <= 0)
            return;
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is Graphic { IsRunning: true } graphic && (graphic.TakesPointer || !pointerTargetsOnly))
                Entries.Add(new(graphic, around, Entries.Count));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveInHierarchy)
                Visit(node.Children[i], around, pointerTargetsOnly);
        }
    }

    private static Surroundings Inherit(SceneObject node, Surroundings around)
    {
        around = around with
        {
            Opacity = around.Opacity * node.Opacity,
            IgnoresPointer = around.IgnoresPointer || node.IgnoresPointer,
        };
        // Behaviours apply in their listed order: a Canvas replaces the clip, so on one object a
        // Clip has effect only when it comes after the Canvas.
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            around = node.Behaviours[i] switch
            {
                Canvas { IsRunning: true } canvas => around with
                {
                    Order = canvas.SortingOrder,
                    Clip = canvas.IsFooter ? Screen.Footer : Screen.Area,
                    Camera = canvas.Camera ?? around.Camera,
                },
                Clip { IsRunning: true } =>
                    around with
                    {
                        Clip = around.Clip.Intersect(node.WorldRect.Transform(around.Camera?.View ?? Matrix3x2.Identity)),
                    },
                _ => around,
            };
        }
        return around;
    }
}
