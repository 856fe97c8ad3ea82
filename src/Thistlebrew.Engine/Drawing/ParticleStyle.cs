namespace Thistlebrew.Engine.Drawing;

/// <summary>
/// How an emitter's particles are born, move and fade. A pair is a range to draw from; units are the emitter's own.
/// </summary>
public sealed record ParticleStyle
{
    public required Picture Picture { get; init; }

    /// <summary>Particles released at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (24, 40);

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The fastest turn, in degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }
    public Vector2 Gravity { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
