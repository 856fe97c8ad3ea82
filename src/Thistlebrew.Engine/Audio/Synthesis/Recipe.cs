using Thistlebrew.Engine.Assets;

namespace Thistlebrew.Engine.Audio.Synthesis;

/// <summary>How a sound is made: a file in content/sound.</summary>
public sealed record Recipe
{
    /// <summary>The finished sound's highest level, from 0 to 1.</summary>
    public required float Peak { get; init; }
    public required Track[] Tracks { get; init; }
    public Echo? Echo { get; init; }

    /// <summary>A loop lasts as long as its longest track; shorter tracks repeat.</summary>
    public bool Loops { get; init; }

    public static Recipe Of(Sound sound)
    {
        var file = $"sound/{sound.Name}.json";
        var recipe = ContentFolder.ReadTable<Recipe>(file);
        ContentException.ThrowUnless(recipe.Peak is > 0 and <= 1, file, "peak", "it must lie between 0 and 1");
        ContentException.ThrowUnless(recipe.Tracks.Length > 0, file, "tracks", "there are none");
        foreach (var track in recipe.Tracks)
        {
            var isKnown = Instrument.All.ContainsKey(track.Instrument);
            ContentException.ThrowUnless(isKnown, file, track.Instrument, "no such instrument");
            ContentException.ThrowUnless(track.Step > 0, file, track.Instrument, "the step must be above 0");
            ContentException.ThrowUnless(track.IsReadable, file, track.Instrument, "the notes cannot be read");
        }
        return recipe;
    }
}

/// <summary>Evenly spaced repeats, each <paramref name="Level"/> times as loud as the last.</summary>
public sealed record Echo(float Seconds, float Level);
