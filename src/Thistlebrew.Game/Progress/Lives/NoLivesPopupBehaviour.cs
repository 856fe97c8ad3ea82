using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Widgets;
using Thistlebrew.Game.Lab.Results;
using Thistlebrew.Game.Ui.Switching;

namespace Thistlebrew.Game.Progress.Lives;

/// <summary>Brings in the lives shop when a level is refused. Turning the shop down also leaves a finished level.</summary>
public sealed class NoLivesPopupBehaviour : Behaviour
{
    public const int LivesPanel = 1;

    public required UISwitchManager Switcher { get; init; }
    public required Button CloseButton { get; init; }

    public void Show() => Switcher.Show(LivesPanel);

    protected override void HandleEnabled()
    {
        PlayButtonExtension_Life.ShowNoLivesPopup += Show;
        CloseButton.BindWhileEnabled(this, Close);
    }

    protected override void HandleDisabled() => PlayButtonExtension_Life.ShowNoLivesPopup -= Show;

    private void Close()
    {
        Switcher.Hide(LivesPanel);
        EndGameMenu.Showing?.LoadHome();
    }
}
