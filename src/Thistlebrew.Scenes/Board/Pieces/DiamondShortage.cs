using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Board;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Scenes.Board.Pieces;

/// <summary>Rattles the diamond counter that it sits on when the player cannot pay.</summary>
public sealed class DiamondShortage : Behaviour
{
    protected override void HandleEnabled() => DiamondPayment.Refused += OnRefused;

    protected override void HandleDisabled() => DiamondPayment.Refused -= OnRefused;

    private void OnRefused()
    {
        Sounds.Refuse.Play();
        this.Play(Recipes.Rattle);
    }
}
