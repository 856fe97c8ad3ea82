using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Lab.Audio;

/// <summary>Makes the two-state button on its object the switch of the lab's music.</summary>
public sealed class MusicButtonBehaviour : Behaviour
{
    protected override void HandleEnabled()
    {
        var (button, sound) = (this.Require<SettingsMenuButton>(), SoundManager.Required);
        button.SetInitial(sound.GetIsMusicOn());
        button.OnClick += sound.SetMusicState;
        UndoOnDisable(() => button.OnClick -= sound.SetMusicState);
    }
}
