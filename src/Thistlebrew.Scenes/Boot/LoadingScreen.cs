/*
 * Builds the loading layer: a plum curtain holding three bobbing bubbles, a caption and a bar. The
 * two behaviours on the layer are given the curtain and the bar's fill to work on, so both must be
 * the very objects that are shown.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Switching;
using Thistlebrew.Scenes.Kit;
using ProgressBar = Thistlebrew.Game.Lab.Loading.ProgressBar;

namespace Thistlebrew.Scenes.Boot;

/// <summary>The curtain between scenes. It is all shapes, so the very first frame waits for no picture.</summary>
internal static class LoadingScreen
{
    public static SceneObject Build()
    {
        var bar = Bars.Progress(Tone.Go, 700, 64);
        var curtain = new Shape { Shade = Theme.Plum }.AsObject("Curtain").Fill().Solid().Holding(
            Panels.Row(26, Bubble(Tone.Rose, 0.42f), Bubble(Tone.Gold, 0.5f), Bubble(Tone.Teal, 0.58f)).At(0, 200),
            Labels.Outlined(size: 60).Localized("LabLoading").At(0, 70).Sized(800, 90),
            bar.At(0, -40));
        return Panels.Layer("Loading", Layers.Loading).Holding(curtain).With(
            new BlackOverlayController { Overlay = curtain.Object },
            new ProgressBar { ProgressBarParent = curtain.Object, ProgressBarImage = bar.Fill });
    }

    /// <summary>
    /// The outer object keeps its place in the row while the plate inside it bobs. The differing
    /// times, 0.42 to 0.58, keep the three from moving in step.
    /// </summary>
    private static SceneObject Bubble(Tone tone, float seconds) => new SceneObject("Bubble").Sized(72).Holding(
        Panels.Plate(tone.Shade(), 72).Sized(72).Bobbing(30, seconds)
            .Holding(Panels.Flat(Color.White with { A = 0.6f }, 12).At(-12, 14).Sized(20, 12).Rotated(35)));
}
