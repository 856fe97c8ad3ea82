using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Data;
using Thistlebrew.Game.Lab.Hud;
using Thistlebrew.Game.Lab.Loading;

namespace Thistlebrew.Game.Lab.States;

/// <summary>Lends a stage level's states to the machine for as long as its scene stands.</summary>
public sealed class LevelManager : Behaviour
{
    /// <summary>The stage that this level is credited to, by whichever way the player came.</summary>
    public required IntVector Stage { get; init; }
    public required IReadOnlyList<IGameState> GameStates { get; init; }

    protected override void HandleCreated() => ChapterLevelManager.Required.Enter(Stage);

    protected override void HandleStart()
    {
        var machine = GameManager.Required;
        machine.SwitchOperationModeTo<UpdateMode>();
        foreach (var state in GameStates)
        {
            machine.AddToStates(state);
            UndoOnDestroy(() => machine.RemoveState(state));
        }
        machine.SwitchStateTo<PlayState>();
        MainCanvasManager.Required.Get<GamePlayUIManager>()?.Show();
    }
}
