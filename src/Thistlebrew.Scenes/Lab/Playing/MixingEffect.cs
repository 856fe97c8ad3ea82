/*
 * Prepares what the mixing effect of a win needs from a level. For picks the cups that must be
 * filled, and BrewIn adds steam, a burst and a liquid to each cup's own view. These start idle or
 * hidden, and the returned controller receives them together with the level's camera.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Mixing;
using Thistlebrew.Scenes.Lab.Levels;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Playing;

/// <summary>The look of a win in a level's cups, in world units.</summary>
internal static class MixingEffect
{
    /// <summary>
    /// Optional cups and cups that require no balls get no brew; if no cup is left, the list is
    /// empty.
    /// </summary>
    public static PotionMixingEffectController For(LabLevel level) => new()
    {
        Camera = level.Camera.Object,
        Brews = [.. level.Cups.Where(view => !view.Cup.Optional && view.Cup.GetTotalBallRequirementCount() > 0).Select(BrewIn)],
    };

    private static Brew BrewIn(CupView view)
    {
        var steam = new ParticleEmitter { Style = Steam(), PlaysOnEnable = false }.AsObject("Steam")
            .At(Anchor.Top, 0, -0.4f).Sized(view.Object.Size.X * 0.7f, 0.2f).AtDepth(LabDepths.Effects);
        var bang = new SceneObject("Bang").At(Anchor.Top).Inactive().Holding(LabEffects.Cheer(), LabEffects.BombBurst());
        view.Holding(steam, bang);

        var liquid = view.NewLiquid().AtDepth(LabDepths.Gates).Inactive();
        liquid.Material = new PotionMaterial();
        return new(view.Cup, steam, bang, liquid);
    }

    private static ParticleStyle Steam() => new()
    {
        Picture = Picture.At("lab/bubble").Prepared(),
        Rate = 45,
        Lifetime = (0.5f, 0.9f),
        Direction = (72, 108),
        Drag = 4,
        Size = (0.25f, 0.7f),
        EndScale = 1.3f,
    };
}
