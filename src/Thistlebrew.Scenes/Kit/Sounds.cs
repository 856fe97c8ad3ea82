/*
 * Creates one shared handle per clip name and the extension that plays it, so callers write
 * Sounds.Click.Play(). A caller may pass a step, which is looked up in a table of semitone offsets
 * and handed to the Mixer as a frequency ratio.
 */
using Thistlebrew.Engine.Audio;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Every sound of the game.</summary>
public static class Sounds
{
    public static readonly Sound Click = new("click");
    public static readonly Sound Select = new("select");
    public static readonly Sound Refuse = new("refuse");
    public static readonly Sound Popup = new("popup");
    public static readonly Sound Merge = new("merge");
    public static readonly Sound Spawn = new("spawn");
    public static readonly Sound Pop = new("pop");
    public static readonly Sound Coin = new("coin");
    public static readonly Sound Delivery = new("delivery");
    public static readonly Sound Upgrade = new("upgrade");
    public static readonly Sound LevelUp = new("level-up");
    public static readonly Sound BallDrop = new("ball-drop");
    public static readonly Sound Valve = new("valve");
    public static readonly Sound Bomb = new("bomb");
    public static readonly Sound Star = new("star");
    public static readonly Sound Win = new("win");
    public static readonly Sound Fail = new("fail");
    public static readonly Sound WorkshopLoop = new("workshop-loop");
    public static readonly Sound LabLoop = new("lab-loop");

    /// <summary>
    /// Offsets in semitones, indexed by step; n semitones give the ratio 2^(n/12). Step 3 reads 7,
    /// about 1.5 times the pitch, and step 5 reads 12, exactly double. Play clamps the step, so a
    /// negative one reads 0 and anything past 8 stays at 19. The leading 0 keeps the default step
    /// at unchanged pitch.
    /// </summary>
    private static readonly int[] PentatonicSemitones = [0, 2, 4, 7, 9, 12, 14, 16, 19];

    /// <summary>Plays a sound some steps up the game's scale, so that a rising series stays in key.</summary>
    public static void Play(this Sound sound, int step = 0, float volume = 1) =>
        Mixer.Play(sound, volume, MathF.Pow(2, PentatonicSemitones[Math.Clamp(step, 0, PentatonicSemitones.Length - 1)] / 12f));
}
