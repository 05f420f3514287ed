/*
 * Turns a text with colour tags into pieces that can each be drawn as a single run. Update strips
 * the tags into glyphs, groups these into lines, repeats the grouping at smaller sizes if the text
 * must fit, and finally places the pieces. Glyph and line widths stay in ems, so a new size needs
 * new line breaks but no second reading. Callers read FontSize and Pieces after Update, and both
 * hold until a different setting arrives.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SeasideHotel.Engine.Graphics;

namespace SeasideHotel.Engine.UI;

/// <summary>All that decides where the characters of a text go.</summary>
internal readonly record struct TextSetting(
    string Text,
    ITypeface Typeface,
    float FontSize,
    Vector2 Box,
    Vector2 Alignment,
    bool Wraps,
    bool ShrinksToFit
);

/// <summary>A stretch of the text on one line and in one colour, placed from the bottom left of the box.</summary>
internal readonly record struct TextPiece(int Start, int Length, Vector2 Origin, Color? Color);

/// <summary>Breaks a text into placed pieces, and keeps them until something about it changes.</summary>
internal sealed class TextLayout
{
    private const string OPEN_TAG = "<color=";
    private const string CLOSE_TAG = "</color>";
    private const float SHRINK_STEP = 0.95f;
    private const float SMALLEST_SHARE = 0.2f;

    private readonly List<Glyph> _glyphs = [];
    private readonly Stack<Color?> _outerColors = [];
    private readonly List<Line> _lines = [];
    private readonly List<TextPiece> _pieces = [];
    private TextSetting _setting;

    /// <summary>The size at which the text is set, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public ReadOnlySpan<TextPiece> Pieces => CollectionsMarshal.AsSpan(_pieces);

    public void Update(in TextSetting setting)
    {
        if (setting == _setting)
            return;

        _setting = setting;
        FontSize = setting.FontSize;
        ReadGlyphs();
        BreakLines();
        // Stops at the first size that fits or is no more than a fifth of the one asked for. From
        // 36 the floor is 7.2, met after 32 steps at about 6.97, and the text may still spill
        // then.
        while (setting.ShrinksToFit && Spills() && FontSize > setting.FontSize * SMALLEST_SHARE)
        {
            FontSize *= SHRINK_STEP;
            BreakLines();
        }

        PlacePieces();
    }

    private void ReadGlyphs()
    {
        _glyphs.Clear();
        _outerColors.Clear();
        // Null means outside any tag, where the label's own colour applies. The stack holds the
        // colour to return to, so tags can nest.
        Color? color = null;
        for (var index = 0; index < _setting.Text.Length; index++)
        {
            var rest = _setting.Text.AsSpan(index);
            var tagEnd = rest.StartsWith(OPEN_TAG) ? rest.IndexOf('>') : -1;
            // A tag with an unknown colour fails here and is kept as ordinary characters, as is a
            // closing tag with none open.
            if (tagEnd > 0 && ParseColor(rest[OPEN_TAG.Length..tagEnd]) is { } inner)
            {
                _outerColors.Push(color);
                color = inner;
                // Lands on the '>', and the loop's own step passes it: in "<color=red>" tagEnd is
                // 10 and the name is characters 7 to 9.
                index += tagEnd;
            }
            else if (rest.StartsWith(CLOSE_TAG) && _outerColors.Count > 0)
            {
                color = _outerColors.Pop();
                index += CLOSE_TAG.Length - 1;
            }
            else
            {
                _glyphs.Add(new Glyph(index, rest[0], _setting.Typeface.Advance(rest[0]), color));
            }
        }
    }

    private void BreakLines()
    {
        _lines.Clear();
        var room = _setting.Wraps ? _setting.Box.X / FontSize : float.PositiveInfinity;
        var line = default(Line);
        Line? upToSpace = null;
        while (line.End < _glyphs.Count)
        {
            var glyph = _glyphs[line.End];
            if (glyph.Character == ' ')
                upToSpace = line;

            var isTooLong = line.Width + glyph.Advance > room;
            // Without an earlier space the line just grows, so a long word overhangs rather than
            // being split. With room for 5 and advances of 1, "abc def" overflows at 'e'; the line
            // ends after "abc" and reading resumes at 'd'.
            var finished = isTooLong ? upToSpace : null;
            if (glyph.Character == '\n')
                finished = line;

            if (finished is { } done)
            {
                _lines.Add(done);
                (line, upToSpace) = (new Line(done.End + 1, done.End + 1, 0), null);
            }
            else
            {
                line = new Line(line.First, line.End + 1, line.Width + glyph.Advance);
            }
        }

        // Even an empty text yields one line, so the line count less one is never negative.
        _lines.Add(line);
    }

    private bool Spills()
    {
        foreach (var line in _lines)
        {
            if (line.Width * FontSize > _setting.Box.X)
                return true;
        }

        return (1 + (_lines.Count - 1) * _setting.Typeface.LineHeight) * FontSize > _setting.Box.Y;
    }

    // The block is measured from the top of its capitals to its last baseline, so that a number sits truly centred.
    private void PlacePieces()
    {
        _pieces.Clear();
        var (box, alignment) = (_setting.Box, _setting.Alignment);
        var lineHeight = _setting.Typeface.LineHeight * FontSize;
        var firstToLast = (_lines.Count - 1) * lineHeight;
        var y = (box.Y - firstToLast - _setting.Typeface.CapHeight * FontSize) * alignment.Y + firstToLast;
        foreach (var line in _lines)
        {
            var x = (box.X - line.Width * FontSize) * alignment.X;
            for (var i = line.First; i < line.End; i++)
            {
                var glyph = _glyphs[i];
                // Indexes count in the source text, so a removed tag leaves a gap that starts a
                // new piece; that keeps each piece to one colour. The first test stops a line from
                // joining the one before.
                if (i > line.First && _glyphs[i - 1].Index == glyph.Index - 1)
                    _pieces[^1] = _pieces[^1] with { Length = _pieces[^1].Length + 1 };
                else
                    _pieces.Add(new TextPiece(glyph.Index, 1, new Vector2(x, y), glyph.Color));

                x += glyph.Advance * FontSize;
            }

            y -= lineHeight;
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Hex(0xFF4D4D),
            "orange" => Color.Hex(0xFFA033),
            "yellow" => Color.Hex(0xFFE14D),
            "green" => Color.Hex(0x4DDB5E),
            "blue" => Color.Hex(0x4D9FFF),
            ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
                Color.Hex(rgb),
            _ => null,
        };

    private readonly record struct Glyph(int Index, char Character, float Advance, Color? Color);

    /// <summary>
    /// The glyphs from <paramref name="First"/> up to <paramref name="End"/>, with their width in ems.
    /// </summary>
    private readonly record struct Line(int First, int End, float Width);
}
