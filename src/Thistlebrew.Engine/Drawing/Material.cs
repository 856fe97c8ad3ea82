using SkiaSharp;

namespace Thistlebrew.Engine.Drawing;

/// <summary>
/// A way of drawing a graphic, steered by named properties. A subclass is one effect; each instance has its own values.
/// </summary>
public class Material
{
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Picture?> _pictures = [];

    public Color Color { get; set; } = Color.White;

    public float GetFloat(string name) => GetVector(name).X;
    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);
    public Picture? GetPicture(string name) => _pictures.GetValueOrDefault(name);

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public void Set(string name, float value) => _values[name] = new(value, 0, 0, 0);
    public void Set(string name, Vector4 value) => _values[name] = value;
    public void Set(string name, Color value) => _values[name] = new(value.R, value.G, value.B, value.A);
    public void Set(string name, Picture? value) => _pictures[name] = value;

    /// <summary>Draws the graphic. The painter's tint already includes <see cref="Color"/>.</summary>
    public virtual void Draw(Graphic graphic, Painter painter, SKRect area) => graphic.Draw(painter, area);
}
