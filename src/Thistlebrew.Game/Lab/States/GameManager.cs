using Thistlebrew.Engine;
using Thistlebrew.Game.Core.Singletons;

namespace Thistlebrew.Game.Lab.States;

/// <summary>One phase of a level.</summary>
public interface IGameState
{
    string StateId { get; }

    void Execute();
}

/// <summary>Decides when the current state is executed.</summary>
public interface IOperationMode
{
    void Operate(IGameState? state);
}

/// <summary>The machine that a stage level runs through. It outlives the levels, which bring their own states.</summary>
public sealed class GameManager : SingletonBehaviour<GameManager>
{
    private const string NoMode = "Operation Mode cannot be null. Set the Operation Mode before you set the State";

    /// <summary>Raised with the id of the new state.</summary>
    public event Action<string>? OnBeforeStateChanged;
    public event Action<string>? OnAfterStateChanged;
    public event Action? OnBeforeModeChanged;
    public event Action? OnAfterModeChange;

    public bool InitializeWithFirstElements { get; init; } = true;
    public List<IOperationMode> OperationModes { get; init; } = [];
    public List<IGameState> States { get; init; } = [];

    public IGameState? State { get; private set; }
    public IOperationMode? OperationMode { get; private set; }

    public void SetState(IGameState state)
    {
        Guard.Raise(OnBeforeStateChanged, state.StateId);
        State = state;
        AddToStates(state);
        if (OperationMode is null)
            throw new ArgumentNullException(null, NoMode);
        OperationMode.Operate(state);
        Guard.Raise(OnAfterStateChanged, state.StateId);
    }

    public void SetOperationMode(IOperationMode mode)
    {
        Guard.Raise(OnBeforeModeChanged);
        AddToModes(mode);
        OperationMode = mode;
        Guard.Raise(OnAfterModeChange);
    }

    /// <summary>Switches to the first registered state of exactly this class, if there is one.</summary>
    public void SwitchStateTo<T>() where T : IGameState
    {
        if (States.Find(state => state.GetType() == typeof(T)) is { } found)
            SetState(found);
    }

    public void SwitchOperationModeTo<T>() where T : IOperationMode
    {
        if (OperationModes.Find(mode => mode.GetType() == typeof(T)) is { } found)
            SetOperationMode(found);
    }

    public void AddToStates(IGameState state) => AddOnce(States, state);

    public void AddToModes(IOperationMode mode) => AddOnce(OperationModes, mode);

    /// <summary>Also stops whichever state was running.</summary>
    public void RemoveState(IGameState state)
    {
        States.Remove(state);

        // This object outlives the level, and the state would keep all of its scene in memory.
        if (State == state)
            State = null;
        OperationMode?.Operate(null);
    }

    public void RemoveMode(IOperationMode mode) => OperationModes.Remove(mode);

    protected override void HandleCreated()
    {
        if (!InitializeWithFirstElements || States is not [var state, ..] || OperationModes is not [var mode, ..])
            return;
        SetOperationMode(mode);
        SetState(state);
    }

    private static void AddOnce<T>(List<T> list, T entry)
    {
        if (!list.Contains(entry))
            list.Add(entry);
    }
}
