using System.Numerics;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Tutorial.Hands;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Tutorial;

/// <summary>The wizard's white glove, tapping and dragging.</summary>
public static class Hands
{
    private const float Side = 180;
    private const float PressedScale = 0.86f;

    private static readonly Vector2 Fingertip = new(40 / 160f, 1 - 16 / 160f);

    public static TutorialHand_ClickAnimation Tapping()
    {
        var ripple = Ripple().At(Fingertip).Inactive();
        var hand = Holder().Holding(ripple, Glove());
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
        var hand = Holder().Holding(glove, new SceneObject("Trail").At(Fingertip).Trailing());
        return new TutorialHand_ClickAndDrag
        {
            Enabled = false,
            Hand = hand,
            FadeIn = glove.Object.Attach(new EntityExtension_FadeIn { Image = glove, FadeInDuration = 0.25f }),
            Click = new(0.45f, Ease.InQuad),
            Drag = new(0.8f, Ease.InOutSine),
            PointerDownScale = PressedScale,
            IterationDelay = 0.45f,
        }.AsObject("Drag hand").Holding(hand);
    }

    private static SceneObject Holder() => new SceneObject("Hand").Sized(Side).Pivoted(Fingertip).Inactive();

    private static Image Glove() => Pictures.Icon("tutorial/hand", Side).With(new BendingFinger());

    private static SceneObject Ripple() =>
        new Shape { Shade = Color.Clear, Radius = 85, OutlineColor = Color.White, OutlineWidth = 8 }
            .AsObject("Ripple").Sized(170).Object
            .Playing(Recipes.PopIn.Lasting(0.45f), Recipes.FadeIn with { From = 1, To = 0, Timing = new(0.5f, Ease.InQuad) });

    /// <summary>Shows the pressing picture while the hand is down.</summary>
    private sealed class BendingFinger : Behaviour
    {
        private const float Halfway = (1 + PressedScale) / 2;

        private readonly Picture _raised = Picture.At("tutorial/hand");
        private readonly Picture _pressed = Picture.At("tutorial/hand-pressed");

        private Image Image => field ??= this.Require<Image>();

        protected override void HandleLateFrame() => Image.Picture = Math.Abs(Object.WorldScale.X) < Halfway ? _pressed : _raised;
    }
}
