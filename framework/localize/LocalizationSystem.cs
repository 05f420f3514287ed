/*
 * Holds the current language and one dictionary of terms, from which look-ups are answered. The
 * constructor restores the stored language and starts a background load, whose end WaitForLoading
 * reports. A change of language first passes TryChoose, which records the choice; LoadData then
 * copies the terms and disposes of their source. OnLanguageChanged follows only after the load, so
 * its listeners can read the new texts.
 */
using SeasideHotel.Framework.Resources;

namespace SeasideHotel.Framework.Localize;

/// <summary>
/// Keeps the terms of the language chosen in the preferences. A language without terms gives way to English.
/// </summary>
public sealed class LocalizationSystem : ILocalize
{
    public const string LANGUAGE_CACH_ID = "LCID";

    private readonly Preferences _preferences = Runtime.Current.Preferences;
    /// <summary>
    /// The option keeps awaiting code from running inside TrySetResult, in the middle of LoadData.
    /// </summary>
    private readonly TaskCompletionSource _loading = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ILocalizeResource _localizeResource;
    private Dictionary<string, string>? _termsDictionary;
    private ELanguageType _currentLanguage;

    public LocalizationSystem(ILocalizeResource? localizeResource = null)
    {
        _localizeResource = localizeResource ?? new DefaultLocalizeLoader();
        var stored = (ELanguageType)_preferences.GetInt(LANGUAGE_CACH_ID, (int)ELanguageType.None);
        // Must come before the load, which reads the current language to know what to fetch.
        SetLanguage(stored == ELanguageType.None ? ELanguageType.En : stored);
        LoadInBackground(onLoaded: null);
    }

    public event Action? OnLanguageChanged;

    public bool IsRTL => _currentLanguage is ELanguageType.Fa or ELanguageType.Ar;
    public ELanguageType CurrentLanguage => _currentLanguage;

    /// <summary>Completes once there are terms, and fails when not even the English ones exist.</summary>
    public Task WaitForLoading() => _loading.Task;

    public IEnumerator<Wait> WaitForLoadingRoutine()
    {
        // A failed load ends the loop too; its exception stays in the task and is not thrown here.
        while (!_loading.Task.IsCompleted)
            yield return Wait.NextFrame;
    }

    public string? GetTermTranslation(string? term) => GetTermTranslation(term, _currentLanguage);

    public string? GetTermTranslation(string? term, ELanguageType languageType) =>
        _termsDictionary.Translate(term, languageType);

    public Sprite GetLocalizedSprite(string key) => throw new NotImplementedException();

    public void ChangeLanguage(ELanguageType languageType)
    {
        if (!TryChoose(languageType))
            return;

        LoadData(_localizeResource.LoadResource(languageType));
        // CurrentLanguage may be English by now instead of languageType, if the fallback was
        // taken.
        OnLanguageChanged?.Invoke();
    }

    public void ChangeLanguageAsync(ELanguageType language)
    {
        if (TryChoose(language))
            LoadInBackground(() => OnLanguageChanged?.Invoke());
    }

    /// <inheritdoc cref="RightToLeft.Fix"/>
    public static string ApplyRTLfix(string line, int maxCharacters, bool ignoreNumbers) =>
        RightToLeft.Fix(line, maxCharacters, ignoreNumbers);

    private bool TryChoose(ELanguageType language)
    {
        if (language == _currentLanguage)
            return false;

        SetLanguage(language);
        _preferences.Save();
        return true;
    }

    private void SetLanguage(ELanguageType language)
    {
        _currentLanguage = language;
        _preferences.SetInt(LANGUAGE_CACH_ID, (int)language);
    }

    private void LoadInBackground(Action? onLoaded)
    {
        // If Fr is chosen and then Ge, the data for Fr arrives with Fr captured here but Ge
        // current, so it is dropped and its callback is not run.
        var language = _currentLanguage;
        _localizeResource.LoadResourceAsync(
            language,
            data =>
            {
                // Terms that arrive after yet another language was chosen must not replace that one's.
                if (language != _currentLanguage)
                {
                    data?.Dispose();
                    return;
                }

                LoadData(data);
                onLoaded?.Invoke();
            }
        );
    }

    private void LoadData(ILocalizationData? dataCollection)
    {
        if ((dataCollection ?? FallBackToEnglish()) is not { } data)
        {
            // The fallback has already set the language to English, so the error names the English
            // asset.
            var error = new MissingAssetException(LocalizationData.GetAssetPath(_currentLanguage));
            // The task takes only its first outcome; a later failure is thrown to the caller
            // instead, and the dictionary stays as it was.
            if (!_loading.TrySetException(error))
                throw error;

            return;
        }

        _termsDictionary = new Dictionary<string, string>(data.DataCount);
        _loading.TrySetResult();
        data.FillDicTable(_termsDictionary);
        data.Dispose();
    }

    private ILocalizationData? FallBackToEnglish()
    {
        // English has nothing further to fall back on; null makes LoadData report the failure.
        if (_currentLanguage == ELanguageType.En)
            return null;

        Log.Warning($"\"{LocalizationData.GetAssetPath(_currentLanguage)}\" is missing, so English is used.");
        SetLanguage(ELanguageType.En);
        // Loads synchronously even when the first request ran in the background, so LoadData can
        // go on with the result.
        return _localizeResource.LoadResource(ELanguageType.En);
    }
}
