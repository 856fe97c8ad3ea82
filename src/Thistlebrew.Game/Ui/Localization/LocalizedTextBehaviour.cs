using Thistlebrew.Engine.Objects;
using Thistlebrew.Engine.Text;

namespace Thistlebrew.Game.Ui.Localization;

/// <summary>Keeps a label showing the text of a key.</summary>
public class LocalizedTextBehaviour : Behaviour
{
    public required Label Text { get; init; }

    /// <summary>None until the owner has chosen one. Once the text is on screen, change it with <see cref="SetKey"/>.</summary>
    public string? Key { get; set; }
    public bool Capitalize { get; init; }

    public void SetKey(string key)
    {
        Key = key;
        UpdateText();
    }

    public virtual void UpdateText()
    {
        if (!string.IsNullOrEmpty(Key))
            Write(LocalizationController.GetText(Key));
    }

    protected void Write(string text) => Text.Text = Capitalize ? Markup.Capitalize(text) : text;

    protected override void HandleEnabled()
    {
        UpdateText();
        LocalizationController.LanguageChanged += UpdateText;
    }

    protected override void HandleDisabled() => LocalizationController.LanguageChanged -= UpdateText;
}
