/*
 * Keeps a localized text on the number of the wizard's stage, refreshing at each IndexUpdated
 * while enabled and once on enabling, to catch up with moves that were made while it was not
 * subscribed.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Progress.Chapters;
using Thistlebrew.Game.Progress.Map.Figures;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Game.Progress.Map;

/// <summary>Names the level on which the wizard stands.</summary>
public sealed class SelectedLevelElementBehaviour : Behaviour
{
    public required WizardElement Wizard { get; init; }
    public required LocalizedText_Parameters LevelText { get; init; }

    protected override void HandleEnabled()
    {
        Wizard.IndexUpdated += Refresh;
        Refresh();
    }

    protected override void HandleDisabled() => Wizard.IndexUpdated -= Refresh;

    private void Refresh() =>
        LevelText.SetParameter(LocalizedParameter.DefaultKey, ChapterController.Required.LevelIndexToNumber(Wizard.Index));
}
