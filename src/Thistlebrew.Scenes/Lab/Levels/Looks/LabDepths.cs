using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>The sorting orders within a level, back to front. All lie behind the screen's own furniture.</summary>
public static class LabDepths
{
    public const int Backdrop = Layers.World - 5;
    public const int Panes = Layers.World - 4;
    public const int Flames = Layers.World - 3;
    public const int Balls = Layers.World - 2;
    public const int Gates = Layers.World - 1;
    public const int Fittings = Layers.World;
    public const int Knobs = Layers.World + 1;
    public const int Effects = Layers.World + 2;

    public static T AtDepth<T>(this T node, int depth) where T : INode => node.With(new Canvas { SortingOrder = depth });
}
