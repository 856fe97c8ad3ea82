/*
 * Shows the end menu without stars or coins, then leaves for EndGameState, because UpdateMode
 * would otherwise execute this state again every frame.
 */
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Results;

namespace Thistlebrew.Game.Lab.States;

/// <summary>Opens the menu as a failure.</summary>
public sealed class FailState : IGameState
{
    public const string Id = "Fail";

    public string StateId => Id;

    public void Execute()
    {
        MainCanvasManager.Required.Get<EndGameMenu>()?.Show(win: false, starCount: 0, coinCount: 0);
        GameManager.Required.SwitchStateTo<EndGameState>();
    }
}
