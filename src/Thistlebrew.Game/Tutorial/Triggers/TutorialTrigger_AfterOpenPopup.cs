using Thistlebrew.Game.Core.Components;

namespace Thistlebrew.Game.Tutorial.Triggers;

/// <summary>Starts when a popup has next opened, and blocks input while that popup is on its way in or out.</summary>
public sealed class TutorialTrigger_AfterOpenPopup : TutorialTrigger_Delayed
{
    public required Entity Popup { get; init; }

    public override void RunLogics()
    {
        Popup.ActiveStateChanging += OnPopupChanging;
        Popup.ActiveStateChanged += OnPopupChanged;
        BlockInput(Popup is { IsActiveInHierarchy: true, IsActive: false });
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Popup.ActiveStateChanging -= OnPopupChanging;
        Popup.ActiveStateChanged -= OnPopupChanged;
    }

    private void OnPopupChanging(Entity popup, bool showing) => BlockInput(true);

    // Left blocked after a closing, the player could never open the popup again.
    private void OnPopupChanged(Entity popup, bool shown)
    {
        StopRoutines();
        if (shown && !Tutorial.Enabled)
            StartTutorial();
        else
            BlockInput(false);
    }
}
