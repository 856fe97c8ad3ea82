using Thistlebrew.Engine.Audio;
using Thistlebrew.Game.Ui.Buttons;

namespace Thistlebrew.Game.Lab.Audio;

/// <summary>Gives a button a sound of its own.</summary>
public sealed class ButtonSFXPlayer : ButtonBehaviour
{
    public required Sound SFXClip { get; init; }

    protected override void OnClick() => SoundManager.Required.PlaySFX(SFXClip);
}
