using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Workbench.Driving;

/// <summary>What a player can do and see: everything goes through the pointer and its hit test.</summary>
public static class Gestures
{
    public static Vector2 ScreenPoint(this INode node) => Camera.ScreenRectOf(node.Object).Center;

    /// <summary>The part of the node's rectangle that can be seen, cut by the clips above it; none while it is hidden.</summary>
    public static Rect? ShownRect(this INode node)
    {
        if (!node.Object.IsActiveInHierarchy)
            return null;
        var (shown, clipping) = (Camera.ScreenRectOf(node.Object).Intersect(Screen.Whole), true);
        for (var above = node.Object; above is not null; above = above.Parent)
        {
            if (above.Opacity <= 0)
                return null;
            if (clipping && above.Get<Clip>() is { IsRunning: true })
                shown = shown.Intersect(Camera.ScreenRectOf(above));
            clipping &= above.Get<Canvas>() is not { IsRunning: true };
        }
        return shown.Width > 0 && shown.Height > 0 ? shown : null;
    }

    /// <summary>Whether a tap on the node's middle would land on it or on something that it holds.</summary>
    public static bool IsReachable(this INode node) => Pointer.TopHitAt(node.ScreenPoint())?.IsUnder(node.Object) == true;

    extension(GameDriver game)
    {
        /// <summary>The active object of this name that a tap would reach, if any.</summary>
        public SceneObject? Reachable(string name) =>
            SceneTree.Root.Tree().FirstOrDefault(found => found.Name == name && found.IsActiveInHierarchy && found.IsReachable());

        /// <summary>Whether some active label holds this text.</summary>
        public bool Shows(string text) =>
            SceneTree.FindAll<Label>()
                .Exists(label => label.IsRunning && Markup.Strip(label.Text).Contains(text, StringComparison.Ordinal));

        public void Tap(Vector2 point)
        {
            Pointer.Press(point);
            game.Step();
            Pointer.Release(point);
            game.Step();
        }

        /// <summary>Taps a node as soon as nothing covers it.</summary>
        public void Tap(INode node)
        {
            if (!game.TryWaitUntil(node.IsReachable, 5))
                throw new GameFault($"{node} cannot be tapped: the pointer lands on {Pointer.TopHitAt(node.ScreenPoint())}");
            game.Tap(node.ScreenPoint());
        }

        /// <summary>Taps the object of this name as soon as it can be reached and stands still.</summary>
        public void Tap(string name)
        {
            Rect? lastSeen = null;
            for (var waited = 0f; waited < 10; waited += game.FrameSeconds)
            {
                var found = game.Reachable(name);
                if (found is not null && lastSeen is { } before && Vector2.Distance(before.Max, found.WorldRect.Max) < 3)
                {
                    game.Tap(found.ScreenPoint());
                    return;
                }
                lastSeen = found?.WorldRect;
                game.Step();
            }
            throw new GameFault($"Nothing named {name} can be tapped");
        }

        /// <summary>Moves the pointer without pressing, as a mouse does.</summary>
        public void Hover(Vector2 point)
        {
            Pointer.Move(point);
            game.Step();
        }

        public void Drag(INode from, INode to) => game.Drag(from.ScreenPoint(), to.ScreenPoint());

        public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
        {
            var frames = Math.Max(3, (int)(seconds / game.FrameSeconds));
            Pointer.Press(from);
            game.Step();

            // A hand sets off gently, so the drag begins while the pointer is still on what it pressed.
            Pointer.Move(from + Vector2.Normalize(to - from) * (Pointer.DragThreshold + 1));
            for (var frame = 1; frame <= frames; frame++)
            {
                Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
                game.Step();
            }
            Pointer.Release(to);
            game.Step();
        }
    }
}
