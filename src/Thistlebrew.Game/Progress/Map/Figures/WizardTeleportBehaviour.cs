/*
 * Turns a tap on a stage point into a delayed jump: the static Selected event brings the point
 * here, Vanishing is raised at once, and after TeleportDelay the wizard stands on the stage and
 * Appeared follows.
 */
using Thistlebrew.Engine;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Timing;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Core.Timing;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Strip;

namespace Thistlebrew.Game.Progress.Map.Figures;

/// <summary>Sends the wizard to an open stage that is tapped. The cursor stays where it is.</summary>
public sealed class WizardTeleportBehaviour : Behaviour
{
    private Routine? _journey;

    public event Action? Vanishing;
    public event Action? Appeared;

    public float TeleportDelay { get; init; } = 0.35f;

    private WizardElement Wizard => field ??= this.Require<WizardElement>();

    protected override void HandleEnabled() => StoryMapPointElement.Selected += OnSelected;

    protected override void HandleDisabled() => StoryMapPointElement.Selected -= OnSelected;

    private void OnSelected(StoryMapPointElement point)
    {
        var stage = point.Index;
        if (stage.IsBiggerThan(AppData.Instance.StoryState.Level) || Wizard.WalkingBehaviour.Enabled)
            return;
        // A second tap within the delay replaces the first journey, so Vanishing can be raised
        // twice before a single Appeared, and only the stage tapped last is reached.
        _journey?.Stop();
        Guard.Raise(Vanishing);
        _journey = this.DoAfterTime(TeleportDelay, () =>
        {
            Wizard.StandOn(stage);
            Guard.Raise(Appeared);
        });
    }
}
