using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Core.Utilities;

/// <summary>Helpers on scene objects.</summary>
public static class Extensions
{
    public static void ResetTransform(this SceneObject target) =>
        (target.LocalPosition, target.Scale, target.Rotation) = (Vector2.Zero, Vector2.One, 0);
}

/// <summary>Helpers on colours.</summary>
public static class ColorExtensions
{
    public static Color Alpha(this Color color, float alpha) => color with { A = alpha };
}

/// <summary>Helpers on vectors.</summary>
public static class VectorExtensions
{
    /// <summary>A draw between X and Y of a vector that stands for a range.</summary>
    public static float Random(this Vector2 range) => Chance.Range(range.X, range.Y);
}
