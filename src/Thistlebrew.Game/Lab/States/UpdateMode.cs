using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Lab.States;

/// <summary>Executes the current state once a frame.</summary>
public sealed class UpdateMode : Behaviour, IOperationMode
{
    private IGameState? _state;

    public void Operate(IGameState? state) => _state = state;

    protected override void HandleFrame() => _state?.Execute();
}
