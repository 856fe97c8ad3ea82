using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;
using Thistlebrew.Game.Ui.Localization;

namespace Thistlebrew.Scenes.Kit;

/// <summary>Gives labels their texts by key.</summary>
public static class Texts
{
    extension(Label label)
    {
        /// <summary>Shows the text of a key: <c>Labels.Body().Localized("ReachLevelToUnlock", ("$P", 5))</c>.</summary>
        public Label Localized(string key, params ReadOnlySpan<LocalizedParameter> parameters) =>
            label.Localizer(key, parameters).Text;

        /// <summary>The same, for a text whose key or values come later. The result stands for the label in a tree.</summary>
        public LocalizedText_Parameters Localizer(string? key = null, params ReadOnlySpan<LocalizedParameter> parameters) =>
            label.Object.Attach(new LocalizedText_Parameters { Text = label, Key = key, Parameters = [.. parameters] });

        /// <summary>Shows the text of a key with an icon laid over a marker character, sized with the letters.</summary>
        public LocalizedText_ImageEmbedded Embedding(string key, string marker, string icon)
        {
            var (smallest, size) = (Theme.SmallestText, label.Style.Size);
            var image = label.Object.Place(Pictures.Icon(icon, size * 1.5f));
            var embedder = label.Object.Attach(new TextExtension_ImageEmbedder
            {
                TextComponent = label,
                Images = new Dictionary<string, SceneObject> { [marker] = image.Object },
                FontRange = ((int)smallest, (int)size),
                MultiplierRange = (smallest / size, 1),
            });
            return label.Object.Attach(
                new LocalizedText_ImageEmbedded { Text = label, Key = key, ImageEmbedder = embedder, SpaceAfterBefore = 1 });
        }
    }
}
