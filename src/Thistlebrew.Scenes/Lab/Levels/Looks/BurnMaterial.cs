using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>Lets a ball's burnt picture show through more and more as it burns.</summary>
internal sealed class BurnMaterial(Picture burnt) : Material
{
    // Short of all the way, so that the moment at which it turns can be seen.
    private const float MostBlend = 0.7f;

    public override void Draw(Graphic graphic, Painter painter, SKRect area)
    {
        graphic.Draw(painter, area);
        if (GetFloat(Ball.BurnProperty) is > 0 and var progress)
            painter.DrawPicture(burnt, area, Color.White with { A = progress * MostBlend });
    }
}
