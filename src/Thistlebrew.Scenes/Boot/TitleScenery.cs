/*
 * Layers the moving parts of the title screen over its backdrop, with the pointer's light held
 * last and so on top. Positions are matched by hand to places in the picture, so a new backdrop
 * means new numbers here.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Effects;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Boot;

/// <summary>
/// What moves on the title screen: the stars, the chimney, the cauldron and the wisps over it, the fireflies, the logo, and
/// a light that follows the pointer.
/// </summary>
public static class TitleScenery
{
    private static readonly Color Brew = Color.Hex(0xa4e55a);

    /// <summary>
    /// Covering counts y downwards from the top, while At counts it upwards. The wisp at -1060
    /// therefore floats 70 above the cauldron's 1130.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Scenery").Fill().Holding(
        Pictures.Backdrop("backdrops/title"),
        new SceneObject("Sky").Covering(0, 0, 1080, 620).Twinkling(4),
        Sparkles.Glow(150).Named("Lantern").At(Anchor.TopLeft, 622, -1042),
        Smoke().Emitter().Named("Chimney").Covering(320, 650, 30, 10),
        Bubbles().Emitter().Named("Cauldron").Covering(755, 1130, 70, 10),
        Wisp().At(Anchor.TopLeft, 740, -1060).Wandering(50),
        Wisp().At(Anchor.TopLeft, 835, -1090).Wandering(40),
        Sparkles.Fireflies.Emitter().Named("Meadow").Covering(0, 1150, 1080, 700),
        Pictures.Show("title/logo").At(Anchor.Top, 0, -400).Bobbing(16, 1.8f).Twinkling(2.5f),
        Wand());

    private static Image Wisp() => Sparkles.Glow(64, Brew).Named("Wisp");

    /// <summary>
    /// The shape and the binder must share one WandLight: the binder writes the pointer into it,
    /// and it draws nothing while that value is zero.
    /// </summary>
    private static Shape Wand()
    {
        var light = new WandLight();
        return new Shape { Material = light }.AsObject("Wand").Fill().With(new MouseShaderBinder { Material = light })
            .Playing(Recipes.Kindle);
    }

    /// <summary>
    /// Copies the dust style and changes only what is listed. With no drag, a puff travels between
    /// 117 (45 × 2.6) and 204 (60 × 3.4) before the sideways pull is added.
    /// </summary>
    private static ParticleStyle Smoke() => Sparkles.Dust with
    {
        Burst = 1,
        Rate = 1.3f,
        Lifetime = (2.6f, 3.4f),
        Direction = (95, 120),
        Speed = (45, 60),
        Drag = 0,
        Gravity = new(-14, 0),
        Size = (40, 54),
        EndScale = 1.9f,
        Spin = 20,
        Colors = [Color.Hex(0xb9f0d8, 0.55f), Color.Hex(0xffc4e4, 0.5f)],
    };

    /// <summary>
    /// Starts from a blank style, not from dust, so whatever is unset keeps the default of
    /// ParticleStyle. The colour is the one the wisps use.
    /// </summary>
    private static ParticleStyle Bubbles() => new()
    {
        Picture = Picture.At("effects/ring"),
        Rate = 3.5f,
        Lifetime = (1.1f, 1.9f),
        Direction = (80, 100),
        Speed = (40, 80),
        Size = (16, 30),
        EndScale = 1.3f,
        Colors = [Brew],
    };
}
