/*
 * Hides the separate button at start, and once the remote configuration is ready lets
 * Config.SeparatedReplayButton decide which of the two buttons stays.
 */
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Lab.Buttons;

/// <summary>Keeps the replay button that the tuning values choose: the one on its own, or the fold-out's.</summary>
public sealed class ReplayButtonConfigBehaviour : Behaviour
{
    public required SceneObject ReplayButtonSeparated { get; init; }
    public required SceneObject ReplayButtonInSettings { get; init; }
    public required SettingsMenuBehaviour SettingsMenu { get; init; }

    protected override void HandleStart()
    {
        ReplayButtonSeparated.Active = false;
        RemoteConfigController.DoAfterInitialize(this, _ => Apply());
    }

    private void Apply()
    {
        if (!Config.SeparatedReplayButton)
        {
            ReplayButtonSeparated.Destroy();
            return;
        }
        // Closes the gap in the fold-out's column and takes the button off its list, but leaves
        // the object itself showing, hence the deactivation that follows.
        SettingsMenu.RemoveButton(ReplayButtonInSettings);
        (ReplayButtonInSettings.Active, ReplayButtonSeparated.Active) = (false, true);
    }
}
