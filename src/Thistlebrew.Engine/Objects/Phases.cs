/*
 * Keeps one list of behaviours per phase. Behaviour enlists itself whenever it starts running, and
 * nothing is removed when it stops: the next pass over a list drops it. ListedPhases on each
 * behaviour mirrors its list membership and must change with the lists, or a behaviour would be
 * called twice or not at all.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Thistlebrew.Engine.Objects;

/// <summary>The recurring calls that a behaviour can receive.</summary>
[Flags]
internal enum Phase { None = 0, Start = 1, PhysicsStep = 2, Frame = 4, LateFrame = 8 }

/// <summary>Makes the recurring calls, to those running behaviours only whose class overrides them.</summary>
internal static class Phases
{
    private static readonly ConcurrentDictionary<Type, Phase> Overridden = new();

    /// <summary>Raised in each physics step, after the behaviours have applied their forces.</summary>
    public static event Action? Simulating;

    private static Dictionary<Phase, List<Behaviour>> Lists => field ??=
        new() { [Phase.Start] = [], [Phase.PhysicsStep] = [], [Phase.Frame] = [], [Phase.LateFrame] = [] };

    public static void Enlist(Behaviour behaviour)
    {
        // Only phases that are overridden and not yet listed remain. Overriding HandleStart and
        // HandleFrame gives 1 + 4 = 5; if already in the Frame list, 5 & ~4 leaves 1, Start.
        var missing = Overridden.GetOrAdd(behaviour.GetType(), FindOverridden) & ~behaviour.ListedPhases;
        if (behaviour.HasStarted)
            missing &= ~Phase.Start;
        if (missing == Phase.None)
            return;
        behaviour.ListedPhases |= missing;
        foreach (var (phase, list) in Lists)
        {
            if ((missing & phase) != 0)
                list.Add(behaviour);
        }
    }

    public static void RunStarts()
    {
        var pending = Lists[Phase.Start];
        // Count is read anew each turn, so behaviours enabled by a start handler are started in
        // this same pass.
        for (var i = 0; i < pending.Count; i++)
        {
            pending[i].ListedPhases &= ~Phase.Start;
            if (pending[i] is { IsRunning: true, HasStarted: false })
                Guard.Run(pending[i], static behaviour => behaviour.Start());
        }
        pending.Clear();
    }

    public static void RunPhysicsStep()
    {
        Run(Phase.PhysicsStep, static behaviour => behaviour.HandlePhysicsStep());
        Guard.Raise(Simulating);
    }

    public static void RunFrame() => Run(Phase.Frame, static behaviour => behaviour.HandleFrame());
    public static void RunLateFrame() => Run(Phase.LateFrame, static behaviour => behaviour.HandleLateFrame());

    private static void Run(Phase phase, Action<Behaviour> call)
    {
        RunStarts();
        var list = Lists[phase];
        // Behaviours enlisted during the pass land beyond this count and wait for the next one.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsRunning)
            {
                // Clearing the bit lets the next enable list it again.
                behaviour.ListedPhases &= ~phase;
                continue;
            }
            list[kept++] = behaviour;
            // A behaviour re-enabled during this pass may still owe its start, so it stays listed
            // but is not called yet.
            if ((behaviour.ListedPhases & Phase.Start) == 0)
                Guard.Run(behaviour, call);
        }
        // Closes the gap left by dropped entries: with 5 counted and 3 kept, indexes 3 and 4 go
        // and later additions move down.
        list.RemoveRange(kept, count - kept);
    }

    private static Phase FindOverridden(Type type)
    {
        return If("HandleStart", Phase.Start)
            | If(nameof(Behaviour.HandlePhysicsStep), Phase.PhysicsStep)
            | If(nameof(Behaviour.HandleFrame), Phase.Frame)
            | If(nameof(Behaviour.HandleLateFrame), Phase.LateFrame);

        // Reflection finds the most derived override, so Behaviour as declaring type means that
        // the class overrides nothing.
        Phase If(string method, Phase phase) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Behaviour)
                ? Phase.None
                : phase;
    }
}
