/*
 * Turns each result of the base watcher into a flag, a picture and an event. A missing next step
 * also gives the locked icon, since affordable is then false.
 */
using Thistlebrew.Engine.Drawing;

namespace Thistlebrew.Game.Progress.Story.Prompts;

/// <summary>Swaps an icon by whether the next upgrade is affordable.</summary>
public sealed class StateSwitcherByUpgradableState : NextUpgradeWatcher
{
    public event Action<bool>? StateChanged;

    public required Image Image { get; init; }
    public required Picture LockedIcon { get; init; }
    public required Picture UnlockedIcon { get; init; }

    public bool Upgradable { get; private set; }

    protected override void Show(bool hasNextStep, bool affordable)
    {
        Upgradable = affordable;
        Image.Picture = affordable ? UnlockedIcon : LockedIcon;
        // Raised last, so handlers find the new flag and picture, and raised on every refresh,
        // even when nothing changed.
        StateChanged?.Invoke(affordable);
    }
}
