/*
 * Turns a term into text, from a table of one language or from one with an array of languages per
 * term. The cases are tested in a fixed order: a null or empty key gives an empty string even
 * without a table, a missing table gives null, and a missing term gives back the key.
 */
namespace SeasideHotel.Framework.Localize;

/// <summary>Look-ups in tables of terms. A term without a text is warned of and stands in for its text.</summary>
public static class LocalizationExtension
{
    /// <summary>
    /// The table holds one text per term, so the language argument does not affect the result.
    /// </summary>
    public static string? Translate(
        this Dictionary<string, string>? termsDictionary,
        string? key,
        ELanguageType language
    )
    {
        if (string.IsNullOrEmpty(key))
            return "";

        return termsDictionary is null ? null : termsDictionary.GetValueOrDefault(key) ?? NotFound(key);
    }

    /// <summary>
    /// The enum's number is the array position: Fa reads 0 and En 1, while None, being -1, finds
    /// nothing and yields the key.
    /// </summary>
    public static string? Translate(
        this Dictionary<string, string[]>? termsDictionary,
        string? key,
        ELanguageType language
    ) => LookUp(termsDictionary, key, (int)language, language);

    public static string? GetTermKeyAt(
        this Dictionary<string, string[]>? termsDictionary,
        string? key,
        int languageId
    ) => LookUp(termsDictionary, key, languageId, languageId);

    private static string? LookUp<TLanguage>(
        Dictionary<string, string[]>? terms,
        string? key,
        int index,
        TLanguage language
    )
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (terms is null)
            return null;

        if (!terms.TryGetValue(key, out var contents))
            return NotFound(key);

        // A null array, an index outside it and a null entry all fall through to the warning; an
        // empty text counts as found.
        if (contents?.ElementAtOrDefault(index) is { } text)
            return text;

        Log.Warning($"Localization -> key:{key} has not content for language:{language}!");
        return key;
    }

    private static string NotFound(string key)
    {
        Log.Warning($"Localization -> key:{key} was not found!");
        return key;
    }
}
