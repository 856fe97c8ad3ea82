/*
 * Waits, with an empty Execute, until CupManager reports a win or a fail, then hides the play UI
 * and switches the GameManager to WinState or FailState. Its handlers are attached in HandleStart,
 * and one of them switches the balls off when the potion's preparation finishes.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Balls;
using Thistlebrew.Game.Lab.Cups;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Mixing;

namespace Thistlebrew.Game.Lab.States;

/// <summary>The player is at work. The referee's first result ends it.</summary>
public sealed class PlayState : Behaviour, IGameState
{
    public string StateId => "Play";

    public required CupManager CupManager { get; init; }
    public required PotionMixingEffectController PotionMixingEffectController { get; init; }
    public required IReadOnlyList<Ball> Balls { get; init; }

    public void Execute() { }

    protected override void HandleStart()
    {
        PotionMixingEffectController.OnPreparationFinished += HideTheBalls;
        CupManager.OnWin += Win;
        CupManager.OnFail += Fail;
    }

    private void HideTheBalls()
    {
        foreach (var ball in Balls.Where(ball => ball.IsAlive()))
            ball.Object.Active = false;
    }

    private void Win() => Leave<WinState>();

    private void Fail() => Leave<FailState>();

    private void Leave<TNext>() where TNext : IGameState
    {
        MainCanvasManager.Required.Get<GamePlayUIManager>()?.Hide();
        // Both handlers go before the switch, so a fail that follows a win cannot replace
        // WinState, nor the other way round.
        CupManager.OnWin -= Win;
        CupManager.OnFail -= Fail;
        GameManager.Required.SwitchStateTo<TNext>();
    }
}
