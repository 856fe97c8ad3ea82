using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Switching;

namespace Thistlebrew.Game.Ui.Tabs;

/// <summary>Locks a tab bar while a panel slides.</summary>
public sealed class ToggleExtension_UISwitchLock : Behaviour
{
    public required ToggleGroupBehaviour ToggleGroup { get; init; }

    protected override void HandleEnabled()
    {
        var switcher = UISwitchManager.Required;
        switcher.AnimationStarting += Lock;

        // Tabs on a panel that wakes for the slide set themselves afresh, so they are locked again once it is awake.
        switcher.OnBeforePanelActivated += Lock;
        switcher.AnimationCompleted += Unlock;
        UndoOnDisable(() =>
        {
            switcher.AnimationStarting -= Lock;
            switcher.OnBeforePanelActivated -= Lock;
            switcher.AnimationCompleted -= Unlock;
        });
    }

    private void Lock()
    {
        ToggleGroup.SetInteractable(false);
        Log.Info("Locked");
    }

    private void Unlock()
    {
        ToggleGroup.SetInteractable(true);
        Log.Info("Unlocked");
    }
}
