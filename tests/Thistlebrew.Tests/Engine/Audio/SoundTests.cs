/*
 * Checks sound at two levels: each recipe's rendered samples by themselves, and the mixing desk's
 * output with many voices or a stopped loop. Peaks, loudness and bends in the waveform stand in
 * for listening.
 */
using Thistlebrew.Engine.Audio;
using Thistlebrew.Engine.Audio.Synthesis;
using Thistlebrew.Scenes.Kit;

namespace Thistlebrew.Tests.Engine.Audio;

public sealed class SoundTests
{
    private const int Second = Synthesiser.SampleRate;

    /// <summary>
    /// Read by reflection, so a Sound added as a public static field of Sounds is tested without
    /// being listed here.
    /// </summary>
    public static TheoryData<string> Names =>
        [.. typeof(Sounds).GetFields().Select(each => each.GetValue(null)).OfType<Sound>().Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_heard_never_clips_and_has_no_click_at_its_ends(string name)
    {
        var recipe = Recipe.Of(new(name));
        var samples = Synthesiser.Render(recipe);
        Assert.All(samples.Chunk(Second), second => Assert.InRange(second.Max(Math.Abs), 0, 0.8f));
        if (!recipe.Loops)
        {
            // A one-off must be heard within its first 50 milliseconds, yet begin and end almost
            // at zero, where a jump would click.
            Assert.InRange(Loudness(samples[..(Second / 20)]), 0.005, 1);
            Assert.InRange(samples[..3].Concat(samples[^32..]).Max(Math.Abs), 0, 0.002f);
            return;
        }
        Assert.InRange(samples.Length, 20 * Second, 40 * Second);
        Assert.All(samples.Chunk(Second / 2), stretch => Assert.InRange(Loudness(stretch), 0.005, 0.2));
        // Joins the last two samples to the first two, as a loop does when it comes round. The
        // seam may bend at most twice as sharply as the sound's own last 400 samples.
        Assert.InRange(SharpestBend([.. samples[^2..], .. samples[..2]]), 0, 2 * SharpestBend(samples[^400..]));
    }

    [Fact]
    public async Task A_pile_of_sounds_stays_in_range_and_a_stopped_loop_fades_to_silence()
    {
        var desk = new MixingDesk();
        await desk.Prepare(Sounds.Coin);
        var coins = Enumerable.Range(0, 20).Select(_ => desk.Play(Sounds.Coin, loop: false, 1, 1.5f)).ToList();
        // Twenty loud coins must come close to full scale without passing it.
        Assert.InRange(Listen(desk, 2).Max(Math.Abs), 0.8f, 1);
        Assert.All(coins, coin => Assert.True(coin.IsFinished));

        var loop = desk.Play(Sounds.Coin, loop: true, 1, 1);
        Assert.InRange(Loudness(Listen(desk, 5)[^Second..]), 0.005, 1);
        loop.Dispose();
        // The fade must be audible after Dispose and over within two seconds, leaving exact zeros.
        Assert.NotEqual(0, Loudness(Listen(desk, 2)));
        Assert.Equal(0, Loudness(Listen(desk, 1)));
        Assert.True(loop.IsFinished);
    }

    private static float[] Listen(MixingDesk desk, int seconds)
    {
        var signal = new float[seconds * Second];
        desk.Fill(signal);
        return signal;
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// The second difference is 0 on a straight line, while 0, 1, 0 gives 2. It needs at least
    /// three samples.
    /// </summary>
    private static float SharpestBend(float[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]));
}
