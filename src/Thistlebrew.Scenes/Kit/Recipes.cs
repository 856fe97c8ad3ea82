using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Animation.Graphics;
using Thistlebrew.Game.Ui.Animation.Transforms;

namespace Thistlebrew.Scenes.Kit;

/// <summary>The movements that every screen shares. They run in real time, and leave their object at rest when stopped.</summary>
public static class Recipes
{
    // Coming and going.
    public static readonly ScaleAnimationModel SpringIn = Scale(1, Once(0.32f, Ease.OutBack)) with { FirstScale = new(0.6f) };
    public static readonly ScaleAnimationModel SpringOut = Scale(0.7f, Once(0.16f, Ease.InBack));
    public static readonly ScaleAnimationModel PopIn = Scale(1, Once(0.3f, Ease.OutBack)) with { FirstScale = Vector2.Zero };
    public static readonly ScaleAnimationModel PopOut = Scale(0, Once(0.16f, Ease.InBack));
    public static readonly OpacityAnimationModel FadeIn = new() { From = 0, To = 1, Timing = Once(0.16f), ResetOnStop = true };

    public static readonly OpacityAnimationModel FadeOut =
        new() { To = 0, Timing = Once(0.16f, Ease.InQuad), ResetOnStop = true };

    /// <summary>Brings a material's colour up from nothing, as a light that is lit.</summary>
    public static readonly RendererFadeAnimationModel Kindle =
        new() { ResetOnStart = true, DefaultColor = Color.Clear, LastColor = Color.White, Timing = Once(1.5f, Ease.InQuad) };

    public static readonly RectTransformMoveAnimationModel SlideIn =
        new() { Timing = Once(0.3f, Ease.OutCubic), ResetOnStop = true };

    public static readonly RectTransformMoveAnimationModel SlideOut = SlideIn with { Timing = Once(0.18f, Ease.InQuad) };

    // Answers to something that just happened.
    public static readonly ScalePackAnimationModel Bump = Squeeze(0.09f, new(1.2f), Vector2.One);
    public static readonly ScalePackAnimationModel Squash = Squeeze(0.08f, new(1.16f, 0.84f), new(0.93f, 1.08f), Vector2.One);

    public static readonly RectJumpAnimationModel Hop =
        new() { JumpPower = 36, Timing = Once(0.32f, Ease.Linear), ResetOnStop = true };

    public static readonly JumpAnimationModel JumpForJoy =
        new() { JumpPower = 20, NumJumps = 2, LocalMovement = true, Timing = Once(0.64f, Ease.Linear), ResetOnStop = true };

    /// <summary>Gives under the finger, and springs back.</summary>
    public static readonly ScalePulseAnimationModel Give = new()
    {
        ScaleSecondary = new(0.86f),
        Duration = 0.11f,
        EaseSecondary = Ease.OutCubic,
        IndependentUpdate = true,
        ResetOnStop = true,
    };

    /// <summary>A shake of the head, for what cannot be done.</summary>
    public static readonly MovePathAnimationModel Refuse = new()
    {
        Path = [new(-16, 0), new(14, 0), new(-10, 0), new(6, 0), Vector2.Zero],
        Relative = true,
        LocalMovement = true,
        Timing = Once(0.36f, Ease.OutSine),
        ResetOnStop = true,
    };

    /// <summary>A short rattle. Unlike <see cref="Refuse"/> it also shows on a child of a row or a column.</summary>
    public static readonly ShakeRotationAnimationModel Rattle =
        new() { Strength = 14, Vibrato = 18, Randomness = 20, Timing = Once(0.4f), ResetOnStop = true };

    /// <summary>Like a locked door that somebody tries.</summary>
    public static readonly ShakePositionAnimationModel Shudder =
        new() { Strength = 14, Vibrato = 24, Randomness = 30, Timing = Once(0.36f), ResetOnStop = true };

    /// <summary>A wobble of size, for what stands in the way of a wish.</summary>
    public static readonly ShakeScaleAnimationModel Quiver =
        new() { Strength = 0.2f, Vibrato = 14, Randomness = 20, Timing = Once(0.45f), ResetOnStop = true };

    /// <summary>Turns to the angle in the call's <see cref="TransformChangeAnimationParams"/>, and stays there.</summary>
    public static readonly RotateToAnimationModel Turn = new() { Local = true, Timing = Once(0.3f) };

    // Idling. These never complete.
    public static readonly ScaleAnimationModel Breathe = Scale(1.05f, ToAndFro(0.9f));
    public static readonly ScaleAnimationModel Pulse = Scale(1.14f, ToAndFro(0.45f));

    public static readonly OpacityAnimationModel Glimmer =
        new() { From = 1, To = 0.45f, Timing = ToAndFro(0.9f), ResetOnStop = true };

    public static readonly RectTransformMoveAnimationModel Bob =
        new() { AnchoredPos = new(0, 14), Relative = true, Timing = ToAndFro(1.3f), ResetOnStop = true };

    /// <summary>A quick waggle every few seconds, for what wants a tap.</summary>
    public static readonly RotatePackAnimationModel Wiggle = new()
    {
        Pack = [9, -9, 6, -4, 0],
        VectorType = RotateVectorType.DefaultRelative,
        Local = true,
        IterationDelay = 2,
        Timing = Endless(0.08f),
        ResetOnStop = true,
    };

    public static readonly RotateAnimationModel Spin = new()
    {
        Angle = -360,
        VectorType = RotateVectorType.Relative,
        RotateMode = RotateMode.FullTurns,
        Local = true,
        Timing = Endless(18),
        ResetOnStop = true,
    };

    public static readonly ShineEffectModel Shine = new();

    // Wandering.
    /// <summary>Glides to the point in the call's <see cref="TransformChangeAnimationParams"/>, and stays there.</summary>
    public static readonly MoveToAnimationModel GlideTo = new() { Timing = Once(1.2f, Ease.InOutSine) };

    /// <summary>Hops to the point in the call's <see cref="TransformChangeAnimationParams"/>, in its parent's frame, and stays there.</summary>
    public static readonly JumpToAnimationModel HopTo = new() { JumpPower = 150, LocalMovement = true, Timing = Once(0.5f, Ease.Linear) };

    /// <summary>Glides a little way off in any direction, after a pause and at a pace that differ each time.</summary>
    public static MoveToRandomPointAnimationModel Stray(float reach) => new()
    {
        MoveToAnimation = GlideTo with { Duration = (1.2f, 2.4f), Delay = (0, 0.8f) },
        RandomVec = new(new(-1, -1), new(1, 1)),
        Range = (reach / 3, reach),
    };

    // Progress bars; their key carries a ProgressAnimationParams.
    public static readonly ProgressFillAnimationModel ProgressFill = new(0.4f, Ease.OutCubic);
    public static readonly ProgressSlideAnimationModel ProgressSlide = new(0.4f, Ease.OutCubic);

    /// <summary>Floats off by an offset, and stays there.</summary>
    public static MoveAnimationModel Drift(Vector2 offset, float seconds) => new()
    {
        Vector = offset,
        VectorType = ScaleVectorType.Relative,
        LocalMovement = true,
        Timing = Once(seconds, Ease.InOutSine),
    };

    /// <summary>Takes a graphic over to another colour.</summary>
    public static GraphicFadeAnimationModel Blend(Color color) => new() { LastColor = color, Timing = Once(0.25f) };

    /// <summary>The same recipe, starting later: for things that come in one after another.</summary>
    public static T After<T>(this T recipe, float seconds) where T : TransformTweenModel =>
        recipe with { Timing = recipe.Timing with { Delay = seconds } };

    /// <summary>The same recipe at another pace.</summary>
    public static T Lasting<T>(this T recipe, float seconds) where T : TransformTweenModel =>
        recipe with { Timing = recipe.Timing with { Duration = seconds } };

    private static TweenTiming Once(float seconds, Ease ease = Ease.OutQuad) => new(seconds, ease) { IndependentUpdate = true };
    private static TweenTiming Endless(float seconds) => Once(seconds, Ease.Linear) with { Loops = Tween.Forever };

    private static TweenTiming ToAndFro(float seconds) =>
        Endless(seconds) with { Ease = Ease.InOutSine, LoopType = LoopType.Yoyo };

    private static ScaleAnimationModel Scale(float share, TweenTiming timing) =>
        new() { Vector = new(share), VectorType = ScaleVectorType.DefaultRelative, Timing = timing, ResetOnStop = true };

    private static ScalePackAnimationModel Squeeze(float stepSeconds, params Vector2[] shares) => new()
    {
        Pack = shares,
        VectorType = ScaleVectorType.DefaultRelative,
        Timing = Once(stepSeconds, Ease.Linear),
        ResetOnStop = true,
    };
}
