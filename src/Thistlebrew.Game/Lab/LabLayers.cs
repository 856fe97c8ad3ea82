using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Game.Lab;

/// <summary>The physics layers and tags of a level.</summary>
public static class LabLayers
{
    public const int Wall = 0;
    public const int Ball = 1;

    /// <summary>The gates of valves.</summary>
    public const int Pin = 2;

    /// <summary>The ends of a pulley's travel, which nothing else notices.</summary>
    public const int Stop = 3;

    public const string BallTag = "Ball";

    public static readonly LayerSet Balls = LayerSet.Of(Ball);
}
