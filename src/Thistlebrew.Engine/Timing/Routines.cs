/*
 * Keeps the started routines in one list and resumes those that are due in a phase. Start runs a
 * routine's first slice at once. Stopping only marks a routine, and ended ones leave the list at
 * the end of the frame, so indexes hold during a pass.
 */
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Timing;

/// <summary>Resumes the running routines, in the order in which they started.</summary>
internal static class Routines
{
    private static List<Routine> All => field ??= [];

    public static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Stopped for good, or it would count as running once its object became active.
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }
        All.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAllOf(Behaviour owner)
    {
        foreach (var routine in All)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        var routines = All;
        // With the count taken first, a routine started during this pass waits for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].ResumeIfDue(phase);
        }
        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
