using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Tools;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Lab.Levels.Looks;

/// <summary>The lab's particles, in world units.</summary>
internal static class LabEffects
{
    // A drain or a bomb can burst a stream of balls, so a level keeps splashes ready rather than build one for each.
    private const int ReadySplashes = 16;

    private static readonly Color Fire = Color.Hex(0xffb347);

    /// <summary>The effects that a level's pool keeps ready.</summary>
    public static IReadOnlyList<PoolData> Pooled => [new(Splash, ReadySplashes)];

    /// <summary>A ball's burst. It goes back to the level's pool when it is done.</summary>
    public static SceneObject Splash() => Burst(Sounds.Pop, Droplets, pooled: true);

    public static SceneObject BombBurst() => Burst(Sounds.Bomb, InWorld(Sparkles.Dust), InWorld(Sparkles.Ring));

    public static SceneObject Glint() => Burst(Sounds.Select, InWorld(Sparkles.Merge, 0.5f) with { Burst = 6 });

    public static SceneObject Cheer() => Burst(Sounds.Star, InWorld(Sparkles.Merge, 1.3f), InWorld(Sparkles.Ring, 1.5f));

    public static SceneObject Snap() => Burst(Sounds.Pop, InWorld(Sparkles.Dust, 0.7f));

    /// <summary>A wave that ends where the blast does.</summary>
    public static SceneObject Blast(float reach) => Burst(
        Sounds.Bomb,
        InWorld(Sparkles.Dust, 1.6f) with { Colors = [Fire, Color.White] },
        Sparkles.Ring with { Size = (reach / 2, reach / 2), EndScale = 4, Colors = [Fire] });

    /// <summary>Bubbles that rise from anywhere in their parent.</summary>
    public static ParticleEmitter Fizz(float rate) => new ParticleStyle
    {
        Picture = Picture.At("lab/bubble"),
        Rate = rate,
        Direction = (80, 100),
        Speed = (0.3f, 0.8f),
        Size = (0.12f, 0.26f),
        EndScale = 1.2f,
    }.Emitter();

    /// <summary>Arrowheads that drift to the right through the length of a stream.</summary>
    public static ParticleEmitter Gusts(Vector2 size)
    {
        const float speed = 3.5f;
        var seconds = size.X * Plan.Unit / speed;
        return new ParticleStyle
        {
            Picture = Picture.At("lab/gust"),
            Rate = 4 + size.Y / 30,
            Direction = (0, 0),
            Speed = (speed, speed),
            Lifetime = (seconds, seconds),
            Size = (0.28f, 0.4f),
            EndScale = 1,
            Colors = [Color.Hex(0xdffaff, 0.6f)],
        }.Emitter().At(Anchor.Left).Measuring(new(0, size.Y * 0.8f));
    }

    private static ParticleStyle Droplets => field ??= new()
    {
        Picture = Picture.At("lab/splash"),
        Burst = 9,
        Lifetime = (0.35f, 0.6f),
        Speed = (1.5f, 4),
        Size = (0.12f, 0.26f),
        Gravity = new(0, -8),
        Drag = 2,
    };

    private static ParticleStyle InWorld(ParticleStyle style, float scale = 1)
    {
        var unit = Plan.Unit * scale;
        return style with
        {
            Speed = (style.Speed.Min * unit, style.Speed.Max * unit),
            Size = (style.Size.Min * unit, style.Size.Max * unit),
            Gravity = style.Gravity * unit,
        };
    }

    private static SceneObject Burst(Sound sound, ParticleStyle first, params ParticleStyle[] more) =>
        Burst(sound, first, pooled: false, more);

    // The first style is the longest lived: the whole effect goes when that is done.
    private static SceneObject Burst(Sound sound, ParticleStyle first, bool pooled, params ParticleStyle[] more)
    {
        var burst = new ParticleEmitter { Style = first, DestroysObjectWhenDone = !pooled }.AsObject("Burst")
            .AtDepth(LabDepths.Effects).With(new AudioSource { Sound = sound, Volume = 0.5f, PlaysOnEnable = true })
            .Holding(more.Select(style => style.Emitter())).Object;
        return pooled ? burst.With(new PooledEffect { Seconds = first.Lifetime.Max }) : burst;
    }
}
