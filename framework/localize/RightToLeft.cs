using System.Text.RegularExpressions;

namespace SeasideHotel.Framework.Localize;

/// <summary>Prepares a line of a right-to-left language for a label.</summary>
internal static partial class RightToLeft
{
    private const string SPAN_MARK = "¬";
    private const string TAG_MARK = "¶";

    [GeneratedRegex(@"<ignoreRTL>(?<val>.*)<\/ignoreRTL>")]
    private static partial Regex Spans { get; }

    [GeneratedRegex(@"<ignoreRTL>(?<val>.*)<\/ignoreRTL>|(?<val>\d+)")]
    private static partial Regex SpansAndNumbers { get; }

    [GeneratedRegex("""</?\w+(?:[^>'"]|'[^']*'|"[^"]*")*>|\[.*?\]""")]
    private static partial Regex Tags { get; }

    /// <summary>
    /// Wraps a line at <paramref name="maxCharacters"/>, if that is above 0, keeping tags whole. What is marked
    /// <c>&lt;ignoreRTL&gt;</c>, and numbers if asked, stay whole too, and come back in reverse order.
    /// </summary>
    public static string Fix(string line, int maxCharacters, bool ignoreNumbers)
    {
        var spans = new Stack<string>();
        var tagsInLine = Tags.Matches(line);
        var text = (ignoreNumbers ? SpansAndNumbers : Spans).Replace(
            line,
            span =>
            {
                // Digits inside a tag, such as those of a colour, belong to the tag.
                if (tagsInLine.Any(tag => span.Index > tag.Index && span.Index < tag.Index + tag.Length))
                    return span.Value;

                spans.Push(span.Groups["val"].Value);
                return SPAN_MARK;
            }
        );

        var tags = Tags.Matches(text).Select(tag => tag.Value);
        text = Tags.Replace(text, TAG_MARK);
        if (maxCharacters > 0)
            text = Wrap(text, maxCharacters);

        return PutBack(PutBack(text, SPAN_MARK, spans), TAG_MARK, tags);
    }

    private static string Wrap(string text, int maxCharacters) =>
        Regex
            .Replace(text.Replace("\r\n", "\n"), $@".{{0,{maxCharacters}}}(\s+|$)", "$0\n", RegexOptions.Multiline)
            .Replace("\n\n", "\n")
            .Replace('\r', '\n');

    private static string PutBack(string text, string mark, IEnumerable<string> values)
    {
        var at = 0;
        foreach (var value in values)
        {
            if ((at = text.IndexOf(mark, at, StringComparison.Ordinal)) < 0)
                break;

            text = text.Remove(at, mark.Length).Insert(at, value);
        }

        return text;
    }
}
