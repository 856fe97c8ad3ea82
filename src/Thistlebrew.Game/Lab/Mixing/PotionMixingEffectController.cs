/*
 * Starts on CupManager.OnBeforeWin, which it hears only while enabled. PlayMixingEffect colours
 * and starts each brew, then one tween hands Stir a rising steam speed, and its end calls Pour,
 * which stills the view, raises OnPreparationFinished and lets the liquids rise. Stir and Pour
 * both count on the camera position that PlayMixingEffect stores.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Game.Lab.Effects;

namespace Thistlebrew.Game.Lab.Mixing;

/// <summary>A cup, with its steam while it mixes, the bang at the end, and the potion that then rises in it.</summary>
public sealed record Brew(Cup Cup, ParticleEmitter MixParentEffect, SceneObject ExplosionEffect, Graphic Liquid);

/// <summary>
/// Celebrates a win: the cups boil and steam harder and harder while the view shakes, and then fill with potion.
/// </summary>
public sealed class PotionMixingEffectController : Behaviour
{
    /// <summary>The values of the liquid's material.</summary>
    public const string LiquidColor = "_Main_Color";
    public const string BubbleColor = "_BubbleColor";

    private const float MixSeconds = 2.5f;
    private const float RiseSeconds = 1.25f;
    private const float FirstSteamSpeed = 5;
    private const float LastSteamSpeed = 30;

    private Vector2 _cameraHome;

    public event Action? OnPreparationFinished;

    public required IReadOnlyList<Brew> Brews { get; init; }
    public required SceneObject Camera { get; init; }
    public float ShakeAmount { get; init; } = 0.1f;

    public void PlayMixingEffect()
    {
        var palette = ColorPaletteController.Required.ActivePalette;
        foreach (var brew in Brews)
        {
            var ingredients = brew.Cup.GetIngredientTypes();
            var (liquid, bubbles) = palette.MixResultContainer.GetMixResult(ingredients, palette.BallConfigurations);
            brew.Liquid.Material?.Set(LiquidColor, liquid);
            brew.Liquid.Material?.Set(BubbleColor, bubbles);
            // Full width but no height, so that scaling to 1 in Pour makes the liquid climb rather
            // than swell.
            brew.Liquid.Object.Scale = new(1, 0);
            brew.MixParentEffect.Style = brew.MixParentEffect.Style with { Colors = [liquid, bubbles] };
            brew.MixParentEffect.Play();
            brew.Cup.Boil();
        }
        // Must be read before the first Stir moves the camera, or a shaken position would become
        // home.
        _cameraHome = Camera.LocalPosition;
        Tweening.Value(this, FirstSteamSpeed, LastSteamSpeed, MixSeconds, Stir).Unscaled().Then(Pour);
    }

    protected override void HandleEnabled() => CupManager.OnBeforeWin += PlayMixingEffect;

    /// <summary>
    /// The event belongs to the CupManager type, so a handler left on it would outlast this object.
    /// </summary>
    protected override void HandleDisabled() => CupManager.OnBeforeWin -= PlayMixingEffect;

    /// <summary>
    /// Falls on either side of zero: with a ShakeAmount of 0.1 the camera strays up to 0.05 on each
    /// axis.
    /// </summary>
    private static float Tremor() => Chance.Cosmetic.Between(-0.5f, 0.5f);

    private void Stir(float steamSpeed)
    {
        // Measured from home and not from the last position, so that the shakes do not add up to a
        // drift.
        Camera.LocalPosition = _cameraHome + new Vector2(Tremor(), Tremor()) * ShakeAmount;
        // The slowest steam goes at half the speed of the fastest: 2.5 to 5 at first, 15 to 30 at
        // the end.
        foreach (var brew in Brews)
            brew.MixParentEffect.Style = brew.MixParentEffect.Style with { Speed = (steamSpeed / 2, steamSpeed) };
    }

    private void Pour()
    {
        // The last Stir leaves the camera off its place, so it goes home before the listeners run.
        Camera.LocalPosition = _cameraHome;
        Guard.Raise(OnPreparationFinished);
        foreach (var brew in Brews)
        {
            brew.MixParentEffect.Stop();
            brew.ExplosionEffect.Active = brew.Liquid.Object.Active = true;
            brew.Liquid.Object.ScaleTo(1, RiseSeconds).Eased(Ease.OutBack);
        }
    }
}
