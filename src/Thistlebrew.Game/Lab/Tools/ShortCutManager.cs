using Thistlebrew.Engine.Input;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Lab.Tools;

/// <summary>A key that is held down for a shortcut.</summary>
public enum Modifier { Shift, Control, Alt, Command }

/// <summary>The letters of shortcuts.</summary>
public enum MainKey { A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z }

/// <summary>A key combination and what it does.</summary>
public sealed record KeyToEvent(Modifier[] Modifiers, MainKey[] MainKeys, Action Function)
{
    private const string ModifierSigns = "#^&%";

    /// <summary>The combination as text: Control, Shift and A read "^#a".</summary>
    public string Binding =>
        string.Concat(Modifiers.Select(modifier => ModifierSigns[(int)modifier])) + string.Concat(MainKeys).ToLowerInvariant();
}

/// <summary>Keyboard shortcuts for development. Their user calls <see cref="CheckKeyEvents"/> each frame.</summary>
public sealed class ShortCutManager : Behaviour
{
    private static readonly string[] ModifierKeys = ["Shift", "Ctrl", "Alt", "GUI"];

    private readonly Dictionary<string, KeyToEvent> _keyBinds = [];

    public required IReadOnlyList<KeyToEvent> ShortCuts { get; init; }

    public void CheckKeyEvents()
    {
        foreach (var shortCut in _keyBinds.Values.Where(IsStruck))
            shortCut.Function();
    }

    protected override void HandleStart()
    {
        foreach (var shortCut in ShortCuts)
            _keyBinds.Add(shortCut.Binding, shortCut);
    }

    private static bool IsStruck(KeyToEvent shortCut) =>
        Enum.GetValues<Modifier>().All(modifier => IsHeld(modifier) == shortCut.Modifiers.Contains(modifier))
        && shortCut.MainKeys.All(key => Keyboard.IsHeld($"{key}"))
        && shortCut.MainKeys.Any(key => Keyboard.WentDownThisFrame($"{key}"));

    private static bool IsHeld(Modifier modifier) =>
        Keyboard.IsHeld($"Left {ModifierKeys[(int)modifier]}") || Keyboard.IsHeld($"Right {ModifierKeys[(int)modifier]}");
}
