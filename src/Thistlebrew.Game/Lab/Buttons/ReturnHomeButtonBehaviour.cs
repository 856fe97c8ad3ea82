using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Lab.Buttons;

/// <summary>Leaves a level for the title screen, from inside the fold-out.</summary>
public sealed class ReturnHomeButtonBehaviour : ButtonBehaviour
{
    protected override void OnClick()
    {
        this.Require<SettingsMenuBehaviour>().Dismiss();
        PotionLevelController.Required.LoadMainMenu();
    }
}
