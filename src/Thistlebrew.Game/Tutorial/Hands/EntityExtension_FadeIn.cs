/*
 * Runs the picture's alpha up from zero on each enabling or call of FadeIn, and stops the fade
 * when disabled. The fader puts its tweens into the shared adjustor, so killing that ends them.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Ui.Animation;

namespace Thistlebrew.Game.Tutorial.Hands;

/// <summary>Fades a picture in whenever it is shown, and on request.</summary>
public sealed class EntityExtension_FadeIn : Behaviour
{
    private readonly TweenAdjustor _tweens = new();
    private FadeAdjustor? _fader;

    public required Graphic Image { get; init; }
    public required float FadeInDuration { get; init; }
    public Ease FadeInEase { get; init; }

    public void FadeIn()
    {
        _fader ??= new(Image, _tweens);
        // A fade still running would otherwise go on changing the alpha beside the new one.
        _tweens.Kill();
        SetAlpha(0);
        _fader.FadeIn(FadeInDuration, FadeInEase);
    }

    public void SetAlpha(float alpha) => Image.Color = Image.Color with { A = alpha };

    protected override void HandleEnabled() => FadeIn();

    protected override void HandleDisabled() => _tweens.Kill();
}
