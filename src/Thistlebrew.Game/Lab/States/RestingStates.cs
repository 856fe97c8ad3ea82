namespace Thistlebrew.Game.Lab.States;

/// <summary>Before the first level.</summary>
public sealed class InitState : IGameState
{
    public string StateId => "Init";

    public void Execute() { }
}

/// <summary>The level is over, and its menu waits for the player.</summary>
public sealed class EndGameState : IGameState
{
    public string StateId => "EndGame";

    public void Execute() { }
}
