using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Engine.Widgets;

namespace Thistlebrew.Scenes.Kit;

/// <summary>A bar that shows a share by its fill: by the fill's <see cref="Graphic.FillAmount"/>, or by where it has slid to.</summary>
public sealed record ProgressBar(SceneObject Object, Shape Fill, Label Label) : Piece(Object)
{
    /// <summary>Drives the fill from a value between two limits.</summary>
    public Slider AsSlider() => Object.Attach(new Slider { Fill = Fill, Interactable = false });
}

/// <summary>Progress bars and sliders: glass tubes that fill with a potion.</summary>
public static class Bars
{
    private const float Knob = 72;

    public static ProgressBar Progress(Tone tone, float width = 560, float height = 56, float amount = 0)
    {
        var fill = new Shape { Shade = tone.Shade(), Radius = height, FillAmount = amount }
            .AsObject("Fill").Fill(Theme.Outline + 2);
        var shine = Panels.Flat(Color.White with { A = 0.35f }, height)
            .Docked(Anchor.Top, 0, -Theme.Outline - height * 0.12f).Sized(width - height * 0.9f, height * 0.11f);
        var label = Labels.Outlined("", Math.Max(Theme.SmallestText, height * 0.56f)).Heavy().Fill(10, -12, 10, -12);
        var track = Panels.Plate(Theme.Hollow, height).Named("Bar").Sized(width, height).Holding(fill, shine, label);
        return new(track.Object, fill, label);
    }

    /// <summary>
    /// A bar whose fill shows the progress by sliding in from the left, keeping its round front, for
    /// <see cref="Recipes.ProgressSlide"/>. The fill's left end is a cap that stands still, behind which the fill is cut.
    /// </summary>
    public static ProgressBar Sliding(Tone tone, float width = 560, float height = 56)
    {
        var bar = Progress(tone, width, height, amount: 1);
        var (inset, side) = (Theme.Outline + 2, height - 2 * (Theme.Outline + 2));
        var cap = new Shape { Shade = tone.Shade(), Radius = side }.AsObject("Cap").At(Anchor.Left, inset + side / 2).Sized(side);
        var clip = new Clip().AsObject("Clip").Fill(inset + side / 2, inset, inset, inset);
        bar.Fill.Docked(Anchor.Right).Sized(width - 2 * inset, side);
        bar.Object.Holding(cap, clip.Holding(bar.Fill)).With(new CapKeeper { Cap = cap.Object, Fill = bar.Fill.Object });

        // Under the shine and the caption, where the fill was.
        (clip.Object.SiblingIndex, cap.Object.SiblingIndex) = (0, 0);
        return bar;
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider Slider(Tone tone, float width = 560)
    {
        var bar = Progress(tone, width, 44);
        var knob = Panels.Plate(Theme.Gold, Knob).Sized(Knob)
            .Holding(Panels.Flat(Color.White with { A = 0.6f }, Knob).At(-11, 13).Sized(18, 12).Rotated(35));
        return new Slider { Fill = bar.Fill, Knob = knob.Object }.AsObject().Sized(width, Theme.SmallestTapTarget)
            .With(new HitArea()).Holding(bar, knob);
    }

    // The cap is the fill's own end, so it shows only while some of the fill does.
    private sealed class CapKeeper : Behaviour
    {
        public required SceneObject Cap { get; init; }
        public required SceneObject Fill { get; init; }

        protected override void HandleLateFrame() => Cap.Active = Fill.AnchoredPosition.X > 1 - Fill.Size.X;
    }
}
