/*
 * Simulates short-lived particles and draws each as a tinted, scaled copy of one picture. Play
 * releases a burst and turns on the steady flow; HandleFrame then ages and moves the particles,
 * drops the dead and emits those now due, while Draw only reads the list. Positions are in the
 * emitter's own space, or in world space with LeavesTrail, and Emit and Draw must agree on which.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Engine.Drawing;

/// <summary>Releases particles from anywhere in its rectangle, in real time.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// The fraction of a particle carried over between frames. At a rate of 10 and frames of 0.016
    /// s, 0.16 is added each time, so the first particle comes on the seventh frame.
    /// </summary>
    private float _owed;

    public required ParticleStyle Style { get; set; }
    public bool PlaysOnEnable { get; init; } = true;
    public bool DestroysObjectWhenDone { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool LeavesTrail { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Particles fly out of the rectangle, so the renderer must not skip the emitter when only its
    /// rectangle is out of sight.
    /// </summary>
    protected internal override bool StaysInRect => false;

    public void Play()
    {
        IsPlaying = Style.Rate > 0;
        Emit(Style.Burst);
    }

    /// <summary>Releases no more; those in flight live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        var random = Chance.Cosmetic;
        for (var i = 0; i < count; i++)
        {
            var birthplace = Object.LocalRect.Min + Object.Size * new Vector2(random.NextSingle(), random.NextSingle());
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Style.Direction)));
            _particles.Add(new()
            {
                Position = LeavesTrail ? Object.ToWorld(birthplace) : birthplace,
                Velocity = new Vector2(cos, sin) * Pick(Style.Speed),
                Lifetime = Pick(Style.Lifetime),
                Size = Pick(Style.Size),
                Spin = random.Between(-Style.Spin, Style.Spin),
                Color = Style.Colors[random.Next(Style.Colors.Count)],
            });
        }
    }

    /// <summary>Has the particles' picture ready at the size at which they are drawn, before the first of them is born.</summary>
    public override void KeepReady() => Style.Picture.KeepReady(Zoom * CameraZoom);

    public override void Draw(Painter painter, SKRect area)
    {
        var size = Style.Picture.Size * Zoom;
        var frame = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var place = LeavesTrail ? Object.ToLocal(particle.Position) : particle.Position;
            painter.Canvas.Save();
            painter.Canvas.Translate(place.X, -place.Y);
            painter.Canvas.RotateDegrees(particle.Spin * (1 + particle.Age));
            // The frame is sized for the largest particle. With sizes 24 to 40 and an EndScale of
            // 0.3, a particle of 24 shrinks from 0.6 to 0.18 of it.
            painter.Canvas.Scale(particle.Size / Style.Size.Max * float.Lerp(1, Style.EndScale, life));
            // Fades in over the first tenth of life and out over the last third: 0.05 gives half
            // alpha, 0.9 gives 0.3.
            var alpha = Math.Min(1, Math.Min(life * 10, (1 - life) * 3));
            painter.DrawPicture(Style.Picture, frame, particle.Color with { A = particle.Color.A * alpha });
            painter.Canvas.Restore();
        }
    }

    // All are drawn from one raster, of the largest size, and scaled from there.
    private float Zoom => Style.Size.Max / Style.Picture.Size.X;

    protected override void HandleEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void HandleDisabled() => Clear();

    protected internal override void HandleFrame()
    {
        var seconds = Math.Min(Clock.RealDelta, 0.25f);
        // The span yields references, so these structs change in place; the list must not grow or
        // shrink inside the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            // Dividing by the drag slows a particle without ever turning it round, however long
            // the frame.
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) / (1 + Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        // The dead go before new ones are emitted, so the newborn start at age 0 and are first
        // moved next frame.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsPlaying)
        {
            _owed += Style.Rate * seconds;
            Emit((int)_owed);
            _owed %= 1;
        }
        else if (DestroysObjectWhenDone && _particles.Count == 0)
        {
            Object.Destroy();
        }
    }

    private static float Pick((float Min, float Max) range) => Chance.Cosmetic.Between(range.Min, range.Max);

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Spin;
        public Color Color;
    }
}
