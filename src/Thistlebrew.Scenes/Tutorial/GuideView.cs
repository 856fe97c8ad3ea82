/*
 * Assembles the guide that the lessons share: a touch blocker, a darkened screen with a hole, a
 * text box, a button and two hands. Build creates these parts hidden or disabled and gives all but
 * the button to a TutorialGuide, which runs them. The button is returned beside the guide, because
 * a lesson decides whether it is wanted. BoxCorner then keeps the button at the box's corner,
 * whatever height the box takes.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Core.Components;
using Thistlebrew.Game.Tutorial.Presentation;
using Thistlebrew.Game.Ui.Popups;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>What every lesson is shown with: the dark with its hole, the wizard's words, and the hands.</summary>
/// <param name="GotIt">Hangs from the box, for the lessons that only have something to say.</param>
public sealed record GuideView(TutorialGuide Guide, Button GotIt) : Piece(Guide.Object)
{
    private const float BoxWidth = 960;
    private const float PortraitSide = 250;
    /// <summary>
    /// Leaves 34 between portrait and words: the text starts at 284 and is 960 - 284 - 36 = 640
    /// wide.
    /// </summary>
    private const float TextLeft = PortraitSide + 34;
    private const float TextRight = 36;

    public static GuideView Build(TutorialSiblingIndexModifier lifts)
    {
        var blocker = new HitArea().AsObject("Screen blocker").Fill().Inactive();
        var (focus, box, tapHand, dragHand) = (Focus(), Box(), Hands.Tapping(), Hands.Dragging());
        // Classroom.Acknowledged requires the Entity added here in order to show the button during
        // a step.
        var gotIt = Buttons.Text(Labels.Outlined(size: 42).Localized("TutorialGotIt"), Tone.Go, 260, 104).Named("Got it")
            .With(new BoxCorner { Box = box.Object }, new Entity()).Inactive();
        var hands = Panels.Layer("Hands", Layers.TutorialGuide).Holding(tapHand, dragHand);
        var guide = new TutorialGuide
        {
            ScreenBlocker = blocker.Object,
            ScreenFocus = focus,
            InfoBox = box,
            ClickHand = tapHand,
            ClickAndDragHand = dragHand,
            SiblingIndexModifier = lifts,
            Clearance = 56,
        };
        // Later parts lie over earlier ones, so the blocker comes first and leaves the button
        // within reach, and the hands come last. The guide must be on its layer before the return,
        // since the record's base takes Guide.Object.
        Panels.Layer("Guide", Layers.TutorialOverlay).With(guide)
            .Holding(blocker, focus, box, gotIt, hands);
        return new(guide, gotIt);
    }

    private static ScreenFocusBehaviour Focus()
    {
        // One instance serves both the behaviour and the Shape: the focal point and radius set by
        // the first are what FocusMaterial reads when the second is drawn.
        var material = new FocusMaterial();
        return new ScreenFocusBehaviour
        {
            Material = material,
            StartingColor = Theme.Dim with { A = 0 },
            EndColor = Theme.Dim with { A = 0.62f },
            Darkening = new(0.3f),
            Narrowing = new(0.45f, Ease.OutCubic),
        }.AsObject("Focus").Fill().With(new Shape { Material = material }).Inactive();
    }

    // The label is taller than any text, so that the box grows and the letters never shrink.
    private static InfoBoxElement Box()
    {
        var text = Labels.Body(size: 40).Aligned(Anchor.Left).Docked(Anchor.Left, TextLeft)
            .Sized(BoxWidth - TextLeft - TextRight, 480);
        // Chirp sits on the card inside the inactive box, so it sounds when the box is shown and
        // not when it is built.
        var card = Panels.Plate(Theme.Wood, 52).Fill().With(new ShadowEffect { Offset = new(0, -12) }, new Chirp())
            .Holding(Panels.Plate(Theme.Paper, 40).Fill(13), Portrait(), text)
            .Playing(Recipes.SpringIn, Recipes.FadeIn);
        return new InfoBoxElement { Text = text, MinHeight = 230, Padding = 110 }.AsObject("Info box").Sized(BoxWidth, 0)
            .Holding(card).Inactive();
    }

    private static SceneObject Portrait() => new SceneObject("Wizard").Docked(Anchor.BottomLeft, 14, 16).Sized(PortraitSide)
        .Holding(Pictures.Icon("wizard/portrait", PortraitSide).Docked(Anchor.Bottom).Breathing()).Twinkling(2);

    /// <summary>Announces the box.</summary>
    private sealed class Chirp : Behaviour
    {
        protected override void HandleEnabled() => Sounds.Popup.Play(step: 3, volume: 0.6f);
    }

    /// <summary>Keeps a button on the lower right corner of the box, out of sight until the box is there.</summary>
    private sealed class BoxCorner : Behaviour
    {
        public required SceneObject Box { get; init; }

        /// <summary>
        /// The box may not be laid out yet, so the button starts unseen instead of flashing in a
        /// stale place.
        /// </summary>
        protected override void HandleEnabled() => (Object.Position, Object.Opacity) = (Screen.Center, 0);

        /// <summary>
        /// Runs late in the frame, to follow the box after it has moved or grown. A box whose right
        /// edge is at 1000 and lower edge at 400 puts the button at (810, 388).
        /// </summary>
        protected override void HandleLateFrame()
        {
            if (Box.Active)
                (Object.Position, Object.Opacity) = (new(Box.WorldRect.Max.X - 190, Box.WorldRect.Min.Y - 12), 1);
        }
    }
}
