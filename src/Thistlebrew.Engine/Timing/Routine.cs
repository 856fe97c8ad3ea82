/*
 * Runs an iterator of waits in slices on behalf of a behaviour. Step runs it to its next yield,
 * and ResumeIfDue, called by Routines for a phase, steps it again if its current wait belongs to
 * that phase and is over. An exception, from the code or from a wait's condition, is logged and
 * ends the routine.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Timing;

/// <summary>
/// Code that stops and goes on later. It ends with its object's deactivation, but not with its behaviour's disabling.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// IsRunning compares this count, so switching the object off and on again between two checks
    /// still ends the routine.
    /// </summary>
    private readonly int _deactivationsAtStart;
    private long _lastFrame;
    private bool _hasEnded;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _deactivationsAtStart = owner.Object.Deactivations;
    }

    public bool IsRunning =>
        !_hasEnded && !Owner.IsDestroyed && Owner.Object.IsActiveInHierarchy
        && Owner.Object.Deactivations == _deactivationsAtStart;

    internal Behaviour Owner { get; }

    public void Stop() => _hasEnded = true;

    internal void Step() => Attempt(static routine =>
    {
        routine._lastFrame = Clock.Frame;
        routine._hasEnded |= !routine._steps.MoveNext();
    });

    internal void ResumeIfDue(RoutinePhase phase)
    {
        // Only a Frame wait has to let a frame pass; a PhysicsStep wait can go on several times in
        // one.
        if (_steps.Current.Phase != phase || (phase == RoutinePhase.Frame && _lastFrame == Clock.Frame))
            return;
        Attempt(static routine =>
        {
            if (routine._steps.Current.IsOver)
                routine.Step();
        });
    }

    private void Attempt(Action<Routine> action)
    {
        try
        {
            action(this);
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            Device.Log.Exception(exception);
        }
    }
}
