/*
 * Joins a given or suggested name to an extension, which comes from the Content-Disposition or,
 * without that header, from the media type.
 */
using System.Net.Http.Headers;

namespace SeasideHotel.Framework.Download;

/// <summary>
/// Names a download after its headers, of which only characters that are harmless in a path are believed.
/// </summary>
internal static class DownloadName
{
    public static string From(HttpContentHeaders headers, string? givenName)
    {
        // Reads the raw text, so a header that .NET can't parse is still used.
        var disposition = headers.NonValidated.TryGetValues("Content-Disposition", out var values)
            ? values.ToString()
            : "";
        var name = string.IsNullOrEmpty(givenName) ? Suggested(disposition) : givenName;
        var extension =
            disposition.Length == 0 ? headers.ContentType?.MediaType?.Split('/')[^1] : Extension(disposition);
        return Harmless(extension) is { Length: > 0 } kept ? $"{name}.{kept}" : name;
    }

    /// <summary>
    /// For filename="a.zip" this gives zip with the closing quote, which Harmless then cuts off.
    /// </summary>
    private static string? Extension(string disposition)
    {
        var dot = disposition.LastIndexOf('.');
        return dot > 0 ? disposition[(dot + 1)..] : null;
    }

    /// <summary>
    /// For filename*=UTF-8''map.zip the last part is map.zip, and Harmless stops at the dot,
    /// leaving map. With nothing usable, a new GUID is the name.
    /// </summary>
    private static string Suggested(string disposition)
    {
        var value = disposition.Split('=') is [_, .., var last] ? last : "";
        var name = Harmless(value.Split("''")[^1].Trim('"', ' '));
        return name.Length > 0 ? name : Guid.NewGuid().ToString();
    }

    private static string Harmless(string? text) =>
        string.Concat(
            (text ?? "").TakeWhile(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '+')
        );
}
