/*
 * Multiplies each listed ball's scale by its own random factor, then refits the ball's collider if
 * it has one.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Physics;

namespace Thistlebrew.Game.Lab.Balls;

/// <summary>Scatters the sizes of some balls, each time it is enabled.</summary>
public sealed class BallSizeRandomizerBehaviour : Behaviour
{
    public required IReadOnlyList<Ball> Balls { get; init; }
    public (float Min, float Max) ScaleRange { get; init; } = (1, 1);

    public void AdjustSizes()
    {
        foreach (var ball in Balls)
        {
            // Builds on the current scale, so repeated calls compound: 1.1 and then 1.2 give 1.32.
            ball.Object.Scale *= Chance.Range(ScaleRange.Min, ScaleRange.Max);
            ball.Get<Collider>()?.Refit();
        }
    }

    protected override void HandleEnabled() => AdjustSizes();
}
