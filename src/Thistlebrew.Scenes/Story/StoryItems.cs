/*
 * Makes the pieces of a story scene and the animations that mend or add them. Reveal finds its
 * animation by the key that Item registers, so it needs a piece made by Item. Reveal and Spawn
 * both wait WindUpSeconds while a spark or a cloud plays, and StoryFanfare times its bursts by the
 * same constant.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Tweens;
using Thistlebrew.Game.Progress.Story.Items;
using Thistlebrew.Game.Ui.Animation;
using Thistlebrew.Game.Ui.Animation.Graphics;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Story;

/// <summary>How the pieces of a story scene look as they are mended or arrive.</summary>
public static class StoryItems
{
    /// <summary>How long the magic gathers before the scene changes.</summary>
    public const float WindUpSeconds = 0.8f;

    private const string RevealKey = "Reveal";

    /// <summary>
    /// RevealMaterial turns this blend into the radius of its circle: at 0 the edge lies at -45,
    /// and at 1 it is 90 beyond the farthest corner.
    /// </summary>
    private static readonly GraphicMaterialPropertyAnimationModel Spread = new(RevealProperties.Blend)
    {
        LastValue = 1,
        Timing = new(1.4f, Ease.InOutSine) { IndependentUpdate = true },
    };

    /// <summary>
    /// Offsets around the point where a reveal begins. The closing zero brings the spark onto the
    /// point itself.
    /// </summary>
    private static readonly Vector2[] Swirl =
        [new(-250, 90), new(0, 230), new(200, 50), new(90, -130), new(-80, -70), Vector2.Zero];

    /// <summary>A piece of the scene. One that <paramref name="arrives"/> pops in when a step adds it.</summary>
    public static StoryItemEntity Item(string id, Picture? picture, bool arrives = true)
    {
        var image = new Image { Picture = picture, KeepsAspect = false }.AsObject(id);
        // A piece that does not arrive gets an empty activation list, so the key exists either
        // way. The reveal is registered for both kinds.
        var animator = new AnimatorBehaviour
        {
            [AnimationKey.Activation] = arrives ? [Recipes.PopIn.Lasting(0.7f).On(image), Recipes.FadeIn.On(image)] : [],
            [RevealKey] = [Spread.On(image)],
        };
        return image.With(animator).Object.Attach(new StoryItemEntity { Id = id, Image = image, Animator = animator });
    }

    /// <summary>
    /// Material is a function, so each call makes a new RevealMaterial and two reveals do not share
    /// one blend. The spark's duration equals the reveal's delay, so the circle opens as the spark
    /// ends.
    /// </summary>
    public static StoryUpgradeAnimation_Reveal Reveal(string id, Picture mended, Vector2 source) => new()
    {
        StoryItemId = id,
        NewSprite = mended.Address,
        Material = () => new RevealMaterial(),
        RevealAnimationKey = RevealKey,
        AnimationSourceAnchorPoint = source,
        ParticleOffsetPoints = Swirl,
        ParticleDuration = WindUpSeconds,
        RevealDelay = WindUpSeconds,
    };

    /// <summary>
    /// With itemsBehind at 3 the new piece takes index 3, in front of the pieces at 0 to 2.
    /// </summary>
    public static StoryUpgradeAnimation_SpawnItem Spawn(string id, string template, Vector2 point, int itemsBehind) => new()
    {
        StoryItemId = id,
        StoryItem = template,
        ItemAnchorPoint = point,
        Particle = GatheringCloud,
        DelayAfterParticle = WindUpSeconds,
        SiblingIndex = itemsBehind,
    };

    /// <summary>Flies the spark that swirls in to where a reveal begins.</summary>
    public static UIPathAnimation SparkFlights() =>
        new UIPathAnimation { ParticleTemplate = Spark, StartOffset = new(-180, -300) }.AsObject().Fill();

    private static SceneObject Spark() => new SceneObject("Spark").Holding(
        new ParticleEmitter { Style = Sparkles.Trail with { Rate = 110, Size = (36, 80) }, LeavesTrail = true }.AsObject(),
        Sparkles.Glow(260),
        Pictures.Icon("effects/sparkle", 130).Spinning(0.7f)).PoppingIn();

    private static SceneObject GatheringCloud()
    {
        var puffs = new ParticleEmitter
        {
            Style = Sparkles.Dust with { Burst = 6, Rate = 50, Size = (110, 190), Speed = (160, 420) },
            DestroysObjectWhenDone = true,
        };
        var hammer = Pictures.Icon("icons/hammer", 170).Pivoted(new(0.2f, 0.15f)).At(-50, -20).Rotated(30);
        // Seven swings of a seventh each fill the wind-up exactly, about 0.11 seconds a swing.
        // Unscaled keeps them apart from the game's time scale.
        hammer.Object.RotateTo(-35, WindUpSeconds / 7).Looped(7, LoopType.Yoyo).Eased(Ease.InQuad).Unscaled().Then(() =>
        {
            puffs.Stop();
            // The hammer goes at once, while the cloud's object stays until its last puffs are
            // done.
            hammer.Object.Destroy();
        });
        return puffs.AsObject("Cloud").Sized(160).Holding(hammer).Object;
    }
}
