using SkiaSharp;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Tests.Engine.Drawing;

public sealed class RendererTests
{
    [Fact]
    public void A_renderer_that_copies_resting_graphics_shows_every_change_as_a_fresh_one_does()
    {
        using var game = TestGame.EngineOnly();
        var plate = new Shape { Shade = new(Color.White, Color.Hex(0x8844cc)), Radius = 40 }.AsObject().Sized(600, 400);
        var text = new Label { Text = "Brew", Style = new() { Size = 90, Shade = Color.Black } }.AsObject().Fill();
        var icon = new Image { Picture = Picture.At("icons/coin") }.AsObject().Sized(200).At(0, 400);
        SceneTree.Scene.Holding(plate.Holding(text), icon);
        Action[] changes =
        [
            () => { },
            () => text.Text = "Thistle",
            () => plate.Shade = Color.Hex(0x22aa44),
            () => plate.At(37, -120),
            () => icon.Picture = Picture.At("icons/diamond"),
            () => icon.Color = Color.Hex(0x00ff00),
            () => icon.FillAmount = 0.4f,
            () => plate.Object.Opacity = 0.5f,
        ];

        var seasoned = new Renderer();
        Assert.All(changes, change =>
        {
            change();
            var fresh = Pixels(new Renderer(), frames: 1);
            Assert.InRange(fresh.Zip(Pixels(seasoned, frames: 15), (a, b) => Math.Abs(a - b)).Max(), 0, 12);
        });
    }

    private static byte[] Pixels(Renderer renderer, int frames)
    {
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < frames; frame++)
        {
            canvas.Clear(SKColors.Gray);
            renderer.Draw(canvas, canvas.DeviceClipBounds);
        }
        return bitmap.Bytes;
    }
}
