namespace SeasideHotel.Framework.Localize;

/// <summary>A term and its text in one language.</summary>
public sealed record TermData(string Key, string Content) : IComparable<TermData>
{
    public int CompareTo(TermData? other) => string.CompareOrdinal(Key, other?.Key);
}

/// <summary>A term and its text in every language, indexed by <see cref="ELanguageType"/>.</summary>
public sealed record Term(string Key, params string[] Contents) : IComparable<Term>
{
    public int CompareTo(Term? other) => string.CompareOrdinal(Key, other?.Key);
}

/// <summary>
/// The asset that holds the terms of one language, under the name <see cref="GetAssetPath"/> gives it.
/// </summary>
public sealed class LocalizationData(ELanguageType language, params TermData[] termList) : ILocalizationData
{
    public const string ASSET_NAME = "LocalizationData_{0}";

    public int DataCount => termList.Length;

    public IEnumerable<KeyValuePair<string, string>> AllItems =>
        termList.Select(term => KeyValuePair.Create(term.Key, term.Content));

    public static string GetAssetPath(ELanguageType languageType) => string.Format(ASSET_NAME, languageType);

    public void FillDicTable(Dictionary<string, string> termsDictionary)
    {
        termsDictionary.Clear();
        foreach (var (key, content) in termList)
            termsDictionary.Add(key, content);
    }

    public void Dispose() => Runtime.Current.Assets.Release(GetAssetPath(language));
}

/// <summary>Fetches terms from the engine's assets.</summary>
public sealed class DefaultLocalizeLoader : ILocalizeResource
{
    public ILocalizationData? LoadResource(ELanguageType languageType) =>
        Runtime.Current.Assets.Load<LocalizationData>(LocalizationData.GetAssetPath(languageType));

    public void LoadResourceAsync(ELanguageType languageType, Action<ILocalizationData?> onLoadDone) =>
        Runtime.Current.Assets.LoadAsync<LocalizationData>(LocalizationData.GetAssetPath(languageType), onLoadDone);
}
