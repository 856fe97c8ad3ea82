using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Tweens;

namespace Thistlebrew.Game.Ui.Animation;

/// <summary>Fades a graphic together with its shadows, and remembers the colours that they had when it was made.</summary>
public sealed class FadeAdjustor(Graphic graphic, TweenAdjustor? tweens = null)
{
    // A shadow goes before its graphic and comes back after it, so that it never shows through.
    private const float ShadowOutShare = 0.6f;
    private const float ShadowInShare = 1.4f;

    private readonly Color _defaultColor = graphic.Color;

    private readonly (ShadowEffect Effect, Color Default)[] _shadows =
        [.. graphic.Object.Behaviours.OfType<ShadowEffect>().Select(shadow => (shadow, shadow.Color))];

    public void FadeOut(float duration, Ease ease, Action? onComplete = null)
    {
        foreach (var (shadow, _) in _shadows)
            Tint(shadow, Color.Clear, duration * ShadowOutShare, ease);
        Track(graphic.FadeTo(0, duration).Eased(ease).Then(onComplete));
    }

    public void FadeIn(float duration, Ease ease, Action? onComplete = null)
    {
        foreach (var (shadow, color) in _shadows)
            Tint(shadow, color, duration * ShadowInShare, ease);
        Track(graphic.FadeTo(_defaultColor.A, duration).Eased(ease).Then(onComplete));
    }

    /// <summary>Puts the colours back at once. Running fades go on.</summary>
    public void Reset()
    {
        graphic.Color = _defaultColor;
        foreach (var (shadow, color) in _shadows)
            shadow.Color = color;
    }

    private void Tint(ShadowEffect shadow, Color color, float seconds, Ease ease) =>
        Track(Tweening.Value(shadow, () => shadow.Color, color, seconds, value => shadow.Color = value).Eased(ease));

    private void Track(Tween tween) => tweens?.Add(tween);
}
