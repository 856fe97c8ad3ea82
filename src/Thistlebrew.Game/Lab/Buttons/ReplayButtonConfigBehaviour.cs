using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Services.Configuration;
using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Lab.Buttons;

/// <summary>Keeps one of the two replay buttons, as the tuning values say: the one on its own, or the one in the fold-out.</summary>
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
        SettingsMenu.RemoveButton(ReplayButtonInSettings);
        (ReplayButtonInSettings.Active, ReplayButtonSeparated.Active) = (false, true);
    }
}
