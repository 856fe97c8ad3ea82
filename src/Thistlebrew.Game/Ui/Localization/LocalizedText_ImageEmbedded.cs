/*
 * Writes the text afresh through the base class, pads the marker words with spaces, then has the
 * embedder place the images. The order matters: the embedder reads character positions from the
 * padded label.
 */
using Thistlebrew.Engine.Device;

namespace Thistlebrew.Game.Ui.Localization;

/// <summary>A localized text that makes room around its marker words for the images that cover them.</summary>
public sealed class LocalizedText_ImageEmbedded : LocalizedText_Parameters
{
    public required TextExtension_ImageEmbedder ImageEmbedder { get; init; }
    public int SpaceAfterBefore { get; init; }

    public override void UpdateText()
    {
        if (Key is null)
            return;
        base.UpdateText();
        Log.Info($"ImageEmbededText Before: {Text.Text}");
        Text.Text = ImageEmbedder.Images.Keys.Aggregate(Text.Text, SpaceOut);
        Log.Info($"ImageEmbededText After: {Text.Text}");
        ImageEmbedder.UpdateImagePosition();
    }

    private string SpaceOut(string text, string marker)
    {
        var spaces = new string(' ', SpaceAfterBefore);
        var first = text.IndexOf(marker, StringComparison.Ordinal);
        // The first occurrence decides the padding of all: with 2 spaces, "Tap ICON" gets them
        // before ICON only, since 4 + 4 is the text's length.
        var spaced = first == 0 ? marker + spaces
            : first + marker.Length == text.Length ? spaces + marker
            : spaces + marker + spaces;
        return text.Replace(marker, spaced, StringComparison.Ordinal);
    }
}
