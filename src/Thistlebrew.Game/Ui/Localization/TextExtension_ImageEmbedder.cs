/*
 * Finds each marker word in the label, centres its image on the marker's first character and hides
 * images whose marker is absent. UpdateImagePosition reads the label as it stands, so it must run
 * again after the text or its font size changes. Scales are computed from that font size and the
 * scales the images began with.
 */
using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Drawing;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Game.Ui.Localization;

/// <summary>Lays images over marker words of a label, and scales them as the label shrinks to fit.</summary>
public sealed class TextExtension_ImageEmbedder : Behaviour
{
    private readonly List<SceneObject> _debugMarks = [];

    public required Label TextComponent { get; init; }

    /// <summary>The image for each marker word. They are children of the label.</summary>
    public required IReadOnlyDictionary<string, SceneObject> Images { get; init; }
    public required (int Low, int High) FontRange { get; init; }

    /// <summary>The images' scale at the two ends of <see cref="FontRange"/>.</summary>
    public required (float Low, float High) MultiplierRange { get; init; }

    /// <summary>When given, every character is marked with its index: the markers' in red.</summary>
    public Func<Label>? DebugText { get; init; }

    /// <summary>
    /// Filled before the first rescale, so it holds the images' own scales; multiplying the current
    /// ones would compound with each update.
    /// </summary>
    private Dictionary<string, Vector2> DefaultScales =>
        field ??= Images.ToDictionary(pair => pair.Key, pair => pair.Value.Scale);

    public void UpdateImagePosition()
    {
        var multiplier = Multiplier();
        foreach (var (marker, image) in Images)
        {
            var index = IndexOf(marker);
            image.Active = index >= 0;
            if (index < 0)
                continue;
            image.Scale = DefaultScales[marker] * multiplier;
            if (TextComponent.CharacterRect(index) is { } box)
                image.LocalPosition = box.Center;
            else
                Log.Error("Out of text bound");
        }
        if (DebugText is not null)
            MarkCharacters(DebugText);
    }

    private int IndexOf(string marker) => TextComponent.Text.IndexOf(marker, StringComparison.Ordinal);

    private float Multiplier()
    {
        var size = (int)TextComponent.FontSize;
        var span = FontRange.High - FontRange.Low;
        // The share is held between 0 and 1, and an empty range counts as 0 to avoid dividing by
        // zero. With fonts 20 to 40 and multipliers 0.5 to 1, size 30 gives share 0.5 and
        // multiplier 0.75.
        var share = span == 0 ? 0 : Math.Clamp((size - FontRange.Low) / (float)span, 0, 1);
        var multiplier = float.Lerp(MultiplierRange.Low, MultiplierRange.High, share);
        Log.Info($"FontSizeUsedForBestFit: {TextComponent.FontSize}, FontSize: {size}, Multiplier: {multiplier}");
        return multiplier;
    }

    private void MarkCharacters(Func<Label> template)
    {
        // Marks of the previous update go first, or they would pile up.
        _debugMarks.ForEach(mark => mark.Destroy());
        _debugMarks.Clear();
        for (var i = 0; i < TextComponent.Text.Length; i++)
        {
            if (TextComponent.CharacterRect(i) is not { } box)
                continue;
            var mark = TextComponent.Object.Place(template().Named($"{i}"));
            mark.Text = $"{i}";
            // Red goes to the first character of a marker's first occurrence, the one index that
            // IndexOf gives.
            mark.Color = Images.Keys.Select(IndexOf).Contains(i) ? new(1, 0, 0) : Color.Black;
            mark.Object.LocalPosition = box.Center;
            _debugMarks.Add(mark.Object);
        }
    }
}
