/*
 * Builds the lab's balls from a type, the level's rules and a place. Heap pairs types with places
 * and stops at the shorter list, so surplus entries on either side make no ball. Build gives every
 * ball the same body, collider and effects, and Power adds one more component for the types that
 * have an ability of their own. Lengths in the rules are multiplied by Plan.Unit wherever physics
 * uses them.
 */
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;
using Thistlebrew.Game.Lab;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Effects;
using Thistlebrew.Scenes.Lab.Levels.Looks;

namespace Thistlebrew.Scenes.Lab.Levels;

/// <summary>Builds balls.</summary>
internal static class BallTemplates
{
    // Light enough for a vacuum of the usual force to pull twice as hard as gravity.
    public const float Mass = 0.4f;

    // Nearly as slippery as a liquid, so that heaps pour instead of arching.
    private const float Friction = 0.04f;
    private const float Drag = 0.25f;
    private const float MaxSpeed = 14;

    /// <summary>Balls of the given kinds on as many of the given places.</summary>
    public static SceneObject Heap(IEnumerable<BallType> types, IEnumerable<Vector2> places,
        BallRules rules, bool hanging = false) =>
        Plan.Group("Balls", types.Zip(places, (type, place) => Build(type, rules, hanging).On(place))).AtDepth(LabDepths.Balls);

    /// <summary>
    /// The measured size is the rule's size plus 2, unscaled, while the collider takes half the
    /// size times Plan.Unit, so the picture reaches slightly past the shape that collides. BurnRate
    /// is the reciprocal of BurnSeconds, which must not be zero: a longer burn means a smaller
    /// rate.
    /// </summary>
    private static Ball Build(BallType type, BallRules rules, bool hanging)
    {
        // This same body is handed to the Ball and attached to its object, as is the image, so the
        // ball drives the components it carries.
        var body = new Body { Mass = Mass, Drag = Drag, StaysUpright = true };
        var look = new Image();
        var ball = new Ball { BallType = type, Rigidbody = body, Renderer = look, BurnRate = 1 / rules.BurnSeconds };
        ball.AsObject().Tagged(LabLayers.BallTag).OnLayer(LabLayers.Ball).Measuring(new(rules.Size + 2)).With(
            body,
            look,
            new CircleCollider { Radius = rules.Size / 2 * Plan.Unit, Friction = Friction },
            new BallExtension_VelocityLimiter { MaxSpeed = MaxSpeed },
            new BallExtension_ShakeAnimation(),
            new BallExtension_Explode { Particle = type == BallType.Bomb ? LabEffects.BombBurst : LabEffects.Splash },
            new BallExtension_TransformShake { Enabled = hanging, Duration = 0.9f, Strength = 0.03f },
            Bubbling());
        // Types without a power get null here and keep only the common components.
        return Power(type, rules) is { } power ? ball.With(power) : ball;
    }

    /// <summary>
    /// Attached switched off, so it has no effect until something enables it.
    /// </summary>
    private static BallExtension_BubblingEffect Bubbling() => new()
    {
        Enabled = false,
        PopVelocityThreshold = 0.3f,
        PopForceRange = (0.5f, 0.9f),
        DelayRange = (0, 0.3f),
        PopAngleRange = 20,
        PopPushKind = PushKind.Impulse,
    };

    /// <summary>
    /// The area bomb's push is an impulse, which is mass times change of speed. Multiplying by Mass
    /// lets BlastSpeed be written as a speed: at 0.4, a scaled speed of 10 becomes an impulse of 4,
    /// which gives such a ball 10 again. Changing Mass therefore leaves the blast's speed alone.
    /// The blast picture and the push share one radius.
    /// </summary>
    private static BallExtension? Power(BallType type, BallRules rules) => type switch
    {
        BallType.Bomb => new BombBehaviour(),
        BallType.ColorCopier => new BallExtension_ColorCopier { Particle = LabEffects.Glint },
        BallType.AreaBomb => new AreaBombBehaviour
        {
            ExplosionParticle = () => LabEffects.Blast(rules.BlastReach * Plan.Unit),
            BallLayer = LabLayers.Balls,
            Force = rules.BlastSpeed * Plan.Unit * Mass,
            ExplosionRadius = rules.BlastReach * Plan.Unit,
            ExplosionPushKind = PushKind.Impulse,
        },
        _ => null,
    };
}
