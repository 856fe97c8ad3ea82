using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Lab.Loading;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Lab.Buttons;

/// <summary>Starts the stage level over.</summary>
public class ReplayButtonBehaviour : ButtonBehaviour
{
    public event Action? Clicked;

    protected override void OnClick()
    {
        Clicked?.Invoke();
        ChapterLevelManager.Required.ReloadCurrentLevel();
    }
}

/// <summary>The replay button inside the fold-out, which it closes.</summary>
public sealed class ReplayButton_Settings : ReplayButtonBehaviour
{
    protected override void OnClick()
    {
        this.Require<SettingsMenuBehaviour>().Dismiss();
        base.OnClick();
    }
}
