using SkiaSharp;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Core.Debugging;

namespace Thistlebrew.Game.Lab.Tools;

/// <summary>For level makers: samples the opaque pixels of a picture into points for an edge collider.</summary>
public sealed class PointGenerator : Behaviour
{
    private const float UnitsPerPixel = 0.01f;
    private const float DotRadius = 0.2f;

    public required Picture Sprite { get; init; }

    /// <summary>The gaps between points, as shares of the picture's width and height.</summary>
    public required Vector2 WorldInterval { get; init; }
    public float ScaleDif { get; init; } = 1;
    public bool DisplayWithBoundsOffset { get; init; }

    public List<Vector2> Points { get; } = [];
    public Vector2 Offset => DisplayWithBoundsOffset ? -Bounds / 2 : Vector2.Zero;

    private Vector2 Bounds => Sprite.Size * ScaleDif * UnitsPerPixel;

    public void Run()
    {
        Points.Clear();
        using var image = Rasteriser.Rasterise(Sprite, 1);
        using var pixels = SKBitmap.FromImage(image);
        var rowStep = Math.Max(1, (int)MathF.Round(WorldInterval.Y * pixels.Height));
        var columnStep = (int)MathF.Round(WorldInterval.X * pixels.Width);
        Log.Info($"VerticalPixelInterval: {rowStep}, HorizontalPixelInterval: {columnStep}");

        for (var y = 0; y < pixels.Height; y += rowStep)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (pixels.GetPixel(x, pixels.Height - 1 - y).Alpha == 0)
                    continue;
                Points.Add(new Vector2(x, y) * ScaleDif * UnitsPerPixel);
                x += columnStep;
            }
        }
    }

    /// <summary>Gives an object an edge collider along the points.</summary>
    public EdgeCollider AssignPoints(SceneObject target) => target.Attach(new EdgeCollider { Points = [.. Points] });

    /// <summary>Takes a collider's points back, and destroys its object.</summary>
    public void RevertCollider(EdgeCollider collider)
    {
        Points.AddRange(collider.Points);
        collider.Object.DestroyNow();
    }

    public void DrawGizmos()
    {
        GizmosHelper.DrawCube(new($"Points{Id}", Object.Position, new(0, 0, 1, 0.5f), Bounds));
        foreach (var (index, point) in Points.Index())
            GizmosHelper.DrawSphere(new($"Points{Id}-{index}", Object.Position + Offset + point, Color.White, DotRadius));
    }
}
