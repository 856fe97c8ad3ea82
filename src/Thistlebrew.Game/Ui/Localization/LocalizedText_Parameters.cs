/*
 * Keeps placeholder values in a list and applies them, in list order, whenever the label is
 * rewritten from its key.
 */
using System.Runtime.InteropServices;

namespace Thistlebrew.Game.Ui.Localization;

/// <summary>A localized text with placeholders, which are replaced in the order in which they were first set.</summary>
public class LocalizedText_Parameters : LocalizedTextBehaviour
{
    public List<LocalizedParameter> Parameters { private get; init; } = [];

    public void SetParameter(string key, string value) => Set((key, value));
    public void SetParameter(string key, int value) => Set((key, value));

    public override void UpdateText()
    {
        if (Key is not null)
            Write(LocalizationController.GetText(Key, CollectionsMarshal.AsSpan(Parameters)));
    }

    private void Set(LocalizedParameter parameter)
    {
        // A known key is overwritten in place to keep its turn: were "$PTime" moved behind "$P",
        // the shorter one would replace the start of it first.
        var index = Parameters.FindIndex(known => known.Key == parameter.Key);
        if (index < 0)
            Parameters.Add(parameter);
        else
            Parameters[index] = parameter;
        if (IsRunning)
            UpdateText();
    }
}
