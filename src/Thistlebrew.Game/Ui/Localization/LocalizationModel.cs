namespace Thistlebrew.Game.Ui.Localization;

/// <summary>Every language pack, by the language's English name.</summary>
public sealed record LocalizationModel(IReadOnlyDictionary<string, LanguageModel> LanguagePacks);

/// <summary>One language's texts, by key.</summary>
public sealed record LanguageModel(string ShortName, string DisplayName, IReadOnlyDictionary<string, string> Localizations);
