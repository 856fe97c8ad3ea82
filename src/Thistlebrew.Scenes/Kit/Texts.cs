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
    }
}
