using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Core.Timing;

/// <summary>Delayed actions. Each is a routine of its behaviour, and never runs if that object is deactivated first.</summary>
public static class ScriptlingExtensions
{
    extension(Behaviour owner)
    {
        public Routine DoAfterTime(float time, Action? action, bool ignoreTimeScale = true) =>
            owner.Run(After(ignoreTimeScale ? Wait.RealSeconds(time) : Wait.Seconds(time), action));

        public Routine DoOnEndOfFrame(Action? action) => owner.Run(After(Wait.EndOfFrame, action));
        public Routine DoAfterFixedUpdate(Action? action) => owner.Run(After(Wait.PhysicsStep, action));

        /// <summary>Tests the condition once a frame, from the next frame on.</summary>
        public Routine DoAfterCondition(Func<bool> condition, Action? action) => owner.Run(After(Wait.Until(condition), action));
    }

    internal static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
