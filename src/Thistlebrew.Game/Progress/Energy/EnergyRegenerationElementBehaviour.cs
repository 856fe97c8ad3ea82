/*
 * Shows a countdown while energy is regenerating. The controller's event switches the container,
 * and the text is read from its Timer in each late frame.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Core.Utilities;

namespace Thistlebrew.Game.Progress.Energy;

/// <summary>Shows the time until the next energy, for as long as one is coming.</summary>
public sealed class EnergyRegenerationElementBehaviour : Behaviour
{
    /// <summary>
    /// Kept from enabling, so that disabling unsubscribes from the same controller.
    /// </summary>
    private EnergyRegenerationController? _regenerator;
    private int? _shownSeconds;

    public required SceneObject Container { get; init; }
    public required Label RemainingTimeText { get; init; }

    protected override void HandleEnabled()
    {
        _regenerator = EnergyRegenerationController.Instance;
        if (_regenerator is null)
            return;
        _regenerator.RegenerationStateChanged += Show;
        // The event tells only of changes, so a countdown that already runs has to be picked up
        // here.
        Show(_regenerator.RegenerationOnProgress);
    }

    protected override void HandleDisabled() => _regenerator?.RegenerationStateChanged -= Show;

    protected override void HandleLateFrame()
    {
        // Writes the text only when the whole second changes: 59.8 and 59.1 both give 59.
        if (_regenerator is not { RegenerationOnProgress: true, Timer: var timer } || (int)timer == _shownSeconds)
            return;
        _shownSeconds = (int)timer;
        RemainingTimeText.Text = timer.ToCountdown();
    }

    private void Show(bool regenerating) => Container.Active = regenerating;
}
