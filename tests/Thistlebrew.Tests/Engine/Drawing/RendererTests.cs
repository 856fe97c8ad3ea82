/*
 * Compares rendered pixels in a small bitmap to check two things: that a renderer kept from frame
 * to frame agrees with a new one after each change, and that dials fill in the right direction and
 * amount. Each test builds its scene in an engine-only game, and Pixels draws it for a given
 * number of frames and returns the last.
 */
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
        // The changes pile up in this order, each on top of those before. The empty one compares
        // the untouched scene first.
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

        // Kept through all the changes, so that anything it has copied can go stale and show up as
        // a difference.
        var seasoned = new Renderer();
        Assert.All(changes, change =>
        {
            change();
            var fresh = Pixels(new Renderer(), frames: 1);
            // Fifteen frames give the kept renderer time to settle and copy what rests. No byte
            // may then differ by more than 12 out of 255.
            Assert.InRange(fresh.Zip(Pixels(seasoned, frames: 15), (a, b) => Math.Abs(a - b)).Max(), 0, 12);
        });
    }

    [Theory]
    [InlineData(0.25f, "top right")]
    [InlineData(0.5f, "right")]
    [InlineData(0.75f, "all but top left")]
    public void A_dial_fills_clockwise_from_the_top_as_much_as_it_is_filled(float amount, string inked)
    {
        using var game = TestGame.EngineOnly();
        Shape[] dials =
        [
            new() { Shade = Color.White, Radius = 200, FillStyle = FillStyle.Clockwise },
            new() { Shade = Color.Clear, Radius = 200, OutlineColor = Color.White, OutlineWidth = 60, FillStyle = FillStyle.Clockwise },
        ];
        Assert.All(dials, dial =>
        {
            var placed = SceneTree.Scene.Place(dial.AsObject().Sized(400));
            // Measured before FillAmount is set, as the whole that the share and the middle are
            // taken from.
            var whole = Ink(Pixels(new Renderer(), frames: 1));
            dial.FillAmount = amount;
            var part = Ink(Pixels(new Renderer(), frames: 15));

            // A quarter dial may cover 22 to 28 percent of the whole, which leaves room for soft
            // edges.
            Assert.InRange((double)part.Count / whole.Count, amount - 0.03, amount + 0.03);
            var (middleX, middleY) = (whole.Average(pixel => pixel.X), whole.Average(pixel => pixel.Y));
            Assert.All(part, pixel =>
            {
                // Y grows downwards, so the top has the smaller values. Pixels within one of the
                // middle belong to no side.
                var (right, top) = (pixel.X > middleX + 1, pixel.Y < middleY - 1);
                var (left, bottom) = (pixel.X < middleX - 1, pixel.Y > middleY + 1);
                // Each case names where ink is forbidden: for "right", a pixel left of the middle
                // fails.
                Assert.False(inked switch
                {
                    "top right" => left || bottom,
                    "right" => left,
                    _ => left && top,
                });
            });
            // Removed at once, or the next dial would be measured together with this one.
            placed.Object.DestroyNow();
        });
    }

    /// <summary>
    /// Reads the first of each pixel's four bytes. The grey ground stays below 200 and white
    /// passes. Index 271 becomes (1, 1).
    /// </summary>
    private static List<(int X, int Y)> Ink(byte[] pixels) =>
        [.. Enumerable.Range(0, 270 * 480).Where(index => pixels[index * 4] > 200).Select(index => (index % 270, index / 270))];

    private static byte[] Pixels(Renderer renderer, int frames)
    {
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < frames; frame++)
        {
            // Cleared for each frame, so that half-transparent edges do not build up.
            canvas.Clear(SKColors.Gray);
            renderer.Draw(canvas, canvas.DeviceClipBounds);
        }
        return bitmap.Bytes;
    }
}
