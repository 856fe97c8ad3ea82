using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Effects;

/// <summary>Bursts its ball into particles of the ball's colour, as soon as it is enabled.</summary>
public sealed class BallExtension_Explode : BallExtension
{
    public BallExtension_Explode() => Enabled = false;

    public required Func<SceneObject> Particle { get; init; }

    protected override void HandleEnabled()
    {
        var color = ColorPaletteController.LookOf(Ball.BallType)?.Color ?? Color.White;
        foreach (var emitter in LeaveBehind(Particle).AllBelow<ParticleEmitter>())
            emitter.Color = color;
        RemoveBall();
    }
}
