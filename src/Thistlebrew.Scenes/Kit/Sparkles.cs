using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Scenes.Kit;

/// <summary>The game's particles and glows: <c>Sparkles.Merge.BurstAt(item)</c>, <c>logo.Twinkling()</c>.</summary>
public static class Sparkles
{
    private static readonly Color Sunlight = Color.Hex(0xffe27a);
    private static readonly Color[] Starlight = [Color.White, Sunlight, Color.Hex(0xfff4c2)];

    private static readonly Color[] Party =
        [Color.Hex(0xff6fb1), Color.Hex(0xffd23f), Color.Hex(0x5fe0d0), Color.Hex(0xb98cff), Color.Hex(0xa4e55a)];

    /// <summary>A spray of stars, for a merge or anything else that went well.</summary>
    public static ParticleStyle Merge => field ??= Of("sparkle") with
    {
        Burst = 16,
        Speed = (360, 820),
        Drag = 4,
        Size = (36, 72),
        Spin = 160,
        Colors = [Color.White, Sunlight, Color.Hex(0xffb62e), Color.Hex(0xff9bd0)],
    };

    /// <summary>One ring that widens and fades.</summary>
    public static ParticleStyle Ring => field ??= Of("ring") with
    {
        Burst = 1,
        Lifetime = (0.4f, 0.4f),
        Size = (120, 120),
        EndScale = 2.4f,
        Colors = [Sunlight],
    };

    /// <summary>A cloud, for what is dug out, sold or built.</summary>
    public static ParticleStyle Dust => field ??= Of("puff") with
    {
        Burst = 10,
        Speed = (220, 440),
        Drag = 4,
        Gravity = new(0, 160),
        Size = (56, 96),
        EndScale = 1.2f,
        Spin = 50,
        Colors = [Color.Hex(0xfff3dc), Color.Hex(0xe8d2ac)],
    };

    /// <summary>A fountain of paper, for a level or a win.</summary>
    public static ParticleStyle Confetti => field ??= Of("confetti") with
    {
        Burst = 70,
        Lifetime = (1.6f, 2.4f),
        Direction = (40, 140),
        Speed = (600, 1900),
        Drag = 2.2f,
        Gravity = new(0, -1100),
        Size = (28, 48),
        EndScale = 0.8f,
        Spin = 420,
        Colors = Party,
    };

    public static ParticleStyle Leaves => field ??= Confetti with
    {
        Picture = Picture.At("effects/leaf"),
        Burst = 12,
        Lifetime = (0.8f, 1.2f),
        Speed = (300, 700),
        Colors = [Color.Hex(0xa4e55a), Color.Hex(0x4aa63c)],
    };

    /// <summary>Stars that wink here and there.</summary>
    public static ParticleStyle Twinkle => field ??= Of("sparkle") with
    {
        Rate = 3,
        Lifetime = (0.9f, 1.6f),
        Speed = (0, 10),
        Size = (26, 58),
        EndScale = 0.1f,
        Spin = 40,
        Colors = Starlight,
    };

    /// <summary>Slow warm lights that drift upwards.</summary>
    public static ParticleStyle Fireflies => field ??= Of("glow") with
    {
        Burst = 6,
        Rate = 3,
        Lifetime = (3, 5),
        Direction = (30, 150),
        Speed = (12, 44),
        Size = (18, 38),
        EndScale = 0.6f,
        Colors = [Sunlight, Color.Hex(0xe4ff9a)],
    };

    public static ParticleStyle Trail => field ??= Twinkle with { Rate = 45, Lifetime = (0.3f, 0.55f), Speed = (10, 70) };

    /// <summary>
    /// Keeps the particles' pictures ready for the whole run: a burst comes and goes in a moment, on any screen, which leaves no
    /// time for making them when it begins.
    /// </summary>
    public static PictureKeeper KeptReady()
    {
        ParticleStyle[] styles = [Merge, Ring, Dust, Confetti, Leaves, Twinkle, Fireflies, Trail];
        return new PictureKeeper { Parts = [.. styles.Select(style => style.Emitter().Object)] }.AsObject("Particle pictures");
    }

    /// <summary>Bursts once over a node, wherever it is seen on the screen.</summary>
    public static void BurstAt(this ParticleStyle style, INode node, int layer = Layers.Flights) =>
        style.BurstAt(Camera.ScreenRectOf(node.Object).Center, layer);

    /// <summary>Bursts once at a point of the screen, and clears up after itself.</summary>
    public static void BurstAt(this ParticleStyle style, Vector2 point, int layer = Layers.Flights) => SceneTree.Scene.Place(
        new ParticleEmitter { Style = style with { Rate = 0 }, DestroysObjectWhenDone = true }.AsObject("Burst")
            .At(Anchor.BottomLeft, point.X, point.Y)
            .With(new Canvas { SortingOrder = layer }));

    /// <summary>An emitter that plays whenever it is shown, from anywhere in its parent until given a place.</summary>
    public static ParticleEmitter Emitter(this ParticleStyle style) =>
        new ParticleEmitter { Style = style }.AsObject("Particles").Fill();

    /// <summary>Lets so many stars a second wink over a node.</summary>
    public static T Twinkling<T>(this T node, float rate = 3) where T : INode =>
        node.Holding((Twinkle with { Rate = rate }).Emitter());

    /// <summary>Leaves stars behind a node as it moves.</summary>
    public static T Trailing<T>(this T node) where T : INode =>
        node.Holding(new ParticleEmitter { Style = Trail, LeavesTrail = true }.AsObject("Trail").Sized(24));

    /// <summary>Slowly turning rays, to stand behind a reward.</summary>
    public static Image Rays(float side, Color? color = null) =>
        Pictures.Icon("effects/rays", side).Tinted(color ?? Sunlight).Spinning();

    /// <summary>A soft light that swells and dims.</summary>
    public static Image Glow(float side, Color? color = null) =>
        Pictures.Icon("effects/glow", side).Tinted(color ?? Sunlight).Glimmering();

    private static ParticleStyle Of(string effect) => new() { Picture = Picture.At($"effects/{effect}").Prepared() };
}
