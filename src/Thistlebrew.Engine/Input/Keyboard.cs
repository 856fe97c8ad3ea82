/*
 * Tracks keys in two case-insensitive sets: those down now, and those that went down since the
 * last EndFrame.
 */
namespace Thistlebrew.Engine.Input;

/// <summary>The debug keys, by their printed names: "R", "Space", "Right".</summary>
public static class Keyboard
{
    private static HashSet<string> Held => field ??= new(StringComparer.OrdinalIgnoreCase);
    private static HashSet<string> Fresh => field ??= new(StringComparer.OrdinalIgnoreCase);

    public static bool IsHeld(string key) => Held.Contains(key);
    public static bool WentDownThisFrame(string key) => Fresh.Contains(key);

    public static void Press(string key)
    {
        // Add returns false for a key already held, so a repeated press is not fresh again.
        if (App.Host.Debug && Held.Add(key))
            Fresh.Add(key);
    }

    public static void Release(string key) => Held.Remove(key);

    internal static void EndFrame() => Fresh.Clear();
}
