/*
 * Holds the tweens that are playing and moves each on by one frame when Advance is called. Tweens
 * add themselves on construction. Entries are removed only at the end of Advance, so callbacks may
 * make or kill tweens during a pass without shifting indexes.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Engine.Tweens;

/// <summary>Advances the active tweens once a frame, oldest first.</summary>
public static class TweenPlayer
{
    public static int Count => Playing.Count;

    private static List<Tween> Playing => field ??= [];

    /// <summary>Kills the tweens that were made on exactly this object or behaviour.</summary>
    public static void KillTweens(this INode target, bool complete = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is not { IsInSequence: false } tween || tween.Target != target)
                continue;
            // Complete does nothing for a tween already in its last update, so the Kill below
            // still has to stop it.
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        var playing = Playing;
        // Tweens made during this pass lie beyond the count and first advance in the next one.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is not { IsActive: true, IsInSequence: false } tween)
                continue;
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again every frame.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        playing.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}
