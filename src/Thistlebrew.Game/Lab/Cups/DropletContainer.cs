using Thistlebrew.Engine.Drawing;
using Thistlebrew.Game.Lab.Balls;

namespace Thistlebrew.Game.Lab.Cups;

/// <summary>The icons by which cups ask for each kind of ball.</summary>
public sealed class DropletContainer(IReadOnlyDictionary<BallType, Picture> droplets)
{
    public Picture GetSprite(BallType type) => droplets[type];
}
