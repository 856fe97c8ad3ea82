/*
 * Builds the animated hands that show a player what to do. Each public method puts a glove into an
 * inactive holder and gives that holder to a behaviour that moves it. The holder's pivot is the
 * spot that meets the target, so scaling and turning leave that spot in place. Two small
 * behaviours add what the movers do not: StartMarker frames the start of a drag, and BendingFinger
 * swaps the glove's picture by its scale.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>The wizard's white glove, tapping, dragging, swiping and tracing a way.</summary>
public static class Hands
{
    private const float Side = 180;
    /// <summary>
    /// Used as the pressed size by both the tap and the drag, and by BendingFinger to tell when to
    /// bend. It has to stay below 1 for the bent picture to appear.
    /// </summary>
    private const float PressedScale = 0.86f;

    /// <summary>
    /// A share of the picture from its lower left corner, (0.25, 0.9); on a side of 180 that is 45
    /// across and 162 up.
    /// </summary>
    private static readonly Vector2 Fingertip = new(40 / 160f, 1 - 16 / 160f);

    // A little beyond the fingertip, so that the glove does not hide what it taps.
    private static readonly Vector2 TapPoint = Fingertip + new Vector2(-0.15f, 0.21f);

    public static TutorialHand_ClickAnimation Tapping()
    {
        // Stands at the holder's pivot, (0.1, 1.11), just outside the glove's square, so the
        // ripple spreads from the tapped spot and not from the finger.
        var ripple = Ripple().At(TapPoint).Inactive();
        var hand = Holder(TapPoint).Holding(ripple, Glove());
        return new TutorialHand_ClickAnimation
        {
            Enabled = false,
            Hand = hand,
            ClickEffect = ripple,
            Duration = 0.17f,
            MinSize = PressedScale,
            Delay = 0.55f,
            EffectAppearDelay = 0.68f,
            ClickEffectDisappearDelay = 0.5f,
            MirrorXViewportDistance = 0.75f,
            MirrorYViewportDistance = 0.12f,
        }.AsObject("Tap hand").Holding(hand);
    }

    public static TutorialHand_ClickAndDrag Dragging()
    {
        var glove = Glove();
        var hand = Holder(Fingertip).Holding(glove, new SceneObject("Trail").At(Fingertip).Trailing());
        var mark = StartFrame().Inactive();
        // StartMarker goes on this outer object because the mark itself is inactive between runs
        // and could not wake itself. The mark is held before the hand, so the glove passes over
        // it.
        return new TutorialHand_ClickAndDrag
        {
            Enabled = false,
            Hand = hand,
            FadeIn = glove.Object.Attach(new EntityExtension_FadeIn { Image = glove, FadeInDuration = 0.25f }),
            Click = new(0.45f, Ease.InQuad),
            Drag = new(0.8f, Ease.InOutSine),
            PointerDownScale = PressedScale,
            IterationDelay = 0.45f,
        }.AsObject("Drag hand").Holding(mark, hand).With(new StartMarker { Mark = mark });
    }

    /// <summary>A swipe to the right, from where the holder stands; the picture takes no touch, which goes to what is under it.</summary>
    public static OneWaySwipeTutorialHand Swiping(float reach)
    {
        // Without BendingFinger, so the finger stays straight throughout the swipe.
        var glove = Pictures.Icon("tutorial/hand", Side);
        var hand = Holder(Fingertip).Holding(glove);
        hand.IgnoresPointer = true;
        return new OneWaySwipeTutorialHand
        {
            Enabled = false,
            Hand = hand,
            HandImage = glove,
            Prepare = new(0.35f, new(-30, -24), Ease.OutQuad, Rotation: 14, Ease.OutQuad),
            Swipe = new(0.7f, new(reach, 0), Ease.InOutSine),
            SwipeEnd = new(0.45f, new(50, 30), Ease.OutQuad, Rotation: -8, Ease.OutQuad),
            FadeEase = Ease.InQuad,
        }.AsObject("Swipe hand").Holding(hand);
    }

    /// <summary>Traces a way over and over, its points measured from where the holder stands.</summary>
    public static PathTrackerTutorialHand Tracing(IReadOnlyList<Vector2> way, float seconds)
    {
        var hand = Holder(Fingertip).Holding(Pictures.Icon("tutorial/hand", Side));
        // Moves the way so that it starts at the holder: (100, 50), (160, 90) become (0, 0), (60,
        // 40). An empty way gives no waypoints, as way[0] is read once per point.
        var waypoints = way.Select(point => new SceneObject("Waypoint").At(point.X - way[0].X, point.Y - way[0].Y)).ToArray();
        return new PathTrackerTutorialHand
        {
            Hand = hand,
            Waypoints = waypoints,
            Duration = seconds,
            Ease = Ease.InOutSine,
            PathType = RouteShape.Smooth,
        }.AsObject("Way hand").Holding([.. waypoints, hand]);
    }

    private static SceneObject Holder(Vector2 pivot) => new SceneObject("Hand").Sized(Side).Pivoted(pivot).Inactive();

    private static Image Glove() => Pictures.Icon("tutorial/hand", Side).With(new BendingFinger());

    /// <summary>
    /// Fades to nothing in 0.5, the same figure as ClickEffectDisappearDelay in Tapping, so change
    /// the two together.
    /// </summary>
    private static SceneObject Ripple() => Outline(Color.White, radius: 85, width: 8).Named("Ripple").Sized(170)
        .Playing(Recipes.PopIn.Lasting(0.45f), Recipes.FadeIn with { From = 1, To = 0, Timing = new(0.5f, Ease.InQuad) });

    /// <summary>
    /// A gold line within a dark one, to show on light and dark cells alike. The inset of 4 takes
    /// the radius from 34 to 30, which keeps the corners concentric.
    /// </summary>
    private static SceneObject StartFrame() => Outline(Theme.Ink, radius: 34, width: 16).Named("Start").Sized(160)
        .Holding(Outline(Theme.Gold.Top, radius: 30, width: 8).Fill(4)).Breathing();

    private static SceneObject Outline(Color color, float radius, float width) =>
        new Shape { Shade = Color.Clear, Radius = radius, OutlineColor = color, OutlineWidth = width }.AsObject().Object;

    /// <summary>Frames what is to be dragged, which on a crowded board the hand alone would not make clear.</summary>
    private sealed class StartMarker : Behaviour
    {
        public required SceneObject Mark { get; init; }

        private TutorialHand_ClickAndDrag Hand => field ??= this.Require<TutorialHand_ClickAndDrag>();

        protected override void HandleLateFrame()
        {
            Mark.Active = Hand.IsRunning;
            // With no target the mark keeps its last position.
            if (Hand is { IsRunning: true, ClickTarget: { } start })
                Mark.Position = start.Position;
        }
    }

    /// <summary>Shows the pressing picture while the hand is down.</summary>
    private sealed class BendingFinger : Behaviour
    {
        /// <summary>
        /// Midway between resting and pressed, (1 + 0.86) / 2 = 0.93.
        /// </summary>
        private const float Halfway = (1 + PressedScale) / 2;

        /// <summary>
        /// Both pictures are prepared up front, so the first press does not wait for one.
        /// </summary>
        private readonly Picture _raised = Picture.At("tutorial/hand").Prepared();
        private readonly Picture _pressed = Picture.At("tutorial/hand-pressed").Prepared();

        private Image Image => field ??= this.Require<Image>();

        /// <summary>
        /// The scale is negative when the hand is mirrored, hence Abs: -1 shows the raised finger
        /// and -0.9 the pressed one.
        /// </summary>
        protected override void HandleLateFrame() => Image.Picture = Math.Abs(Object.WorldScale.X) < Halfway ? _pressed : _raised;
    }
}
