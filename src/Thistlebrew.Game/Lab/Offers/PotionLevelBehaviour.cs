using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Cups;

namespace Thistlebrew.Game.Lab.Offers;

/// <summary>Hands the result of the level on its object to the lab offer.</summary>
public sealed class PotionLevelBehaviour : Behaviour
{
    protected override void HandleCreated() => this.Require<CupManager>().ResultRelay = Complete;

    private static void Complete(bool succeed) => PotionLabGameController.Instance?.CompleteLevel(succeed);
}
