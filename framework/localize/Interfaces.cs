namespace SeasideHotel.Framework.Localize;

/// <summary>The languages; their numbers are kept in the preferences.</summary>
public enum ELanguageType
{
    None = -1,
    Fa,
    En,
    Fr,
    Ge,
    Tu,
    Ar,
}

/// <summary>The texts of the chosen language, by term.</summary>
public interface ILocalize
{
    event Action? OnLanguageChanged;

    bool IsRTL { get; }
    ELanguageType CurrentLanguage { get; }

    /// <summary>The term itself when it has no text; null until a language has been loaded.</summary>
    string? GetTermTranslation(string? term);

    /// <summary>Only the current language is in memory, so it answers whichever is asked for.</summary>
    string? GetTermTranslation(string? term, ELanguageType languageType);

    /// <summary>No language has pictures of its own: this always fails.</summary>
    Sprite GetLocalizedSprite(string key);

    void ChangeLanguage(ELanguageType languageType);

    /// <summary>The texts of the language before it are given until the new ones have arrived.</summary>
    void ChangeLanguageAsync(ELanguageType language);
}

/// <summary>Fetches the terms of a language; null for one that has none.</summary>
public interface ILocalizeResource
{
    ILocalizationData? LoadResource(ELanguageType languageType);
    void LoadResourceAsync(ELanguageType languageType, Action<ILocalizationData?> onLoadDone);
}

/// <summary>The terms of one language, disposed of once they have been copied.</summary>
public interface ILocalizationData : IDisposable
{
    int DataCount { get; }
    void FillDicTable(Dictionary<string, string> termsDictionary);
}
