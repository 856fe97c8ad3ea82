using System.Text.Json;
using Thistlebrew.Engine;
using Thistlebrew.Engine.Device;
using Thistlebrew.Game.Core.Singletons;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Ui.Localization;

/// <summary>Serves texts by key from the active language's pack, or failing that from the default language's.</summary>
public sealed class LocalizationController : SingletonBehaviour<LocalizationController>
{
    private string? _activeLanguage;

    /// <summary>Raised whenever the packs are chosen: at start-up, and when the language is set.</summary>
    public static event Action? LanguageChanged;

    public required LocalizationModel LocalizationData { get; set; }

    public string ActiveLanguage => _activeLanguage ?? Initialize();

    /// <summary>The text of a key, with each placeholder replaced in turn: give "$PTime" before "$P".</summary>
    public static string GetText(string key, params ReadOnlySpan<LocalizedParameter> parameters)
    {
        var text = Required.Look(key);
        foreach (var parameter in parameters)
            text = parameter.ApplyTo(text);
        return text;
    }

    /// <summary>Whether a key has a text, for checking the tables that name keys.</summary>
    public static bool HasText(string key) => Required.Find(Config.DefaultLanguage, key) is not null;

    public static string GetStartupLanguage() =>
        Required.LocalizationData.LanguagePacks.ContainsKey(App.Device.Language) ? App.Device.Language : Config.DefaultLanguage;

    public void SetLanguage(string language)
    {
        if (!LocalizationData.LanguagePacks.ContainsKey(language))
        {
            Log.Warning($"<color=cyan>Language Package not found: {language}</color>");
            return;
        }
        _activeLanguage = language;
        Log.Info($"<color=cyan>Language Changed: {language}</color>");
        Guard.Raise(LanguageChanged);
    }

    public string ExportJson() => JsonSerializer.Serialize(LocalizationData);

    public void ImportJson(string json) =>
        LocalizationData = JsonSerializer.Deserialize<LocalizationModel>(json) ?? LocalizationData;

    protected override void HandleCreated()
    {
        base.HandleCreated();
        Initialize();
    }

    private string Initialize()
    {
        _activeLanguage = AppData.Instance.ActiveLanguage;
        Guard.Raise(LanguageChanged);
        return _activeLanguage;
    }

    private string Look(string key)
    {
        if (Find(ActiveLanguage, key) is { } text)
            return text;
        var notFound = $"Localized text not found with key: {key}, language: {ActiveLanguage}";
        Log.Error(notFound);
        return Find(Config.DefaultLanguage, key) ?? notFound;
    }

    private string? Find(string language, string key) =>
        LocalizationData.LanguagePacks.GetValueOrDefault(language)?.Localizations.GetValueOrDefault(key);
}
