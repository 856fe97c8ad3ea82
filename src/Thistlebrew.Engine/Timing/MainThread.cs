using System.Collections.Concurrent;

namespace Thistlebrew.Engine.Timing;

/// <summary>Brings awaited continuations and timers back to the game's thread, at one point of the frame.</summary>
public static class MainThread
{
    private static Inbox? _inbox;
    private static SynchronizationContext? _outerContext;
    private static int _threadId;

    private static List<Alarm> Alarms => field ??= [];

    /// <summary>Whether the caller is on the thread that started the run.</summary>
    public static bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>Runs an action after a delay, in a later frame at the earliest. It belongs to no object.</summary>
    public static void Schedule(float seconds, bool realTime, Action action) =>
        Alarms.Add(new(Clock.Now(realTime) + seconds, realTime, Clock.Frame, action));

    internal static void Install()
    {
        _outerContext = SynchronizationContext.Current;
        _threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(_inbox = new Inbox());
    }

    // What still arrives for the old inbox is never run, so a finished run cannot touch the next.
    internal static void Uninstall() => SynchronizationContext.SetSynchronizationContext(_outerContext);

    internal static void RunDue()
    {
        for (var i = 0; i < Alarms.Count; i++)
        {
            var alarm = Alarms[i];
            if (alarm.SetInFrame == Clock.Frame || Clock.Now(alarm.RealTime) < alarm.Due)
                continue;
            Alarms.RemoveAt(i--);
            Guard.Run(alarm.Action);
        }
        _inbox!.RunWaiting();
    }

    private readonly record struct Alarm(double Due, bool RealTime, long SetInFrame, Action Action);

    private sealed class Inbox : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

        public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

        public void RunWaiting()
        {
            for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var post); left--)
                Guard.Run(post, static post => post.Callback(post.State));
        }
    }
}
