using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Lab.Audio;

/// <summary>Has the lab's music play while it is enabled.</summary>
public sealed class LevelMusicBehaviour : Behaviour
{
    public required Sound Music { get; init; }

    protected override void HandleEnabled() => SoundManager.Required.PlayMusic(Music);

    protected override void HandleDisabled() => SoundManager.Existing?.MusicPlayer.Stop();
}
