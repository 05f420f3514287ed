using Raylib_cs;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>A character's box around the pen, in ems with y up, and where its picture lies in the atlas.</summary>
internal readonly record struct Glyph(float Advance, Area Box = default, Area InAtlas = default);

/// <summary>
/// Inter Bold as an atlas of distances to each character's edge, from which a shader cuts sharp letters and outlines
/// of any size. A character is added when it is first used.
/// </summary>
internal sealed unsafe class Typeface : ITypeface, IDisposable
{
    /// <summary>How many ems the distances reach to either side of an edge, which limits an outline's width.</summary>
    public const float REACH = 0.25f;

    private const int PIXELS_PER_EM = 128;
    private const int PIXELS_PER_TEXEL = 2;
    private const int MARGIN = (int)(REACH * PIXELS_PER_EM);
    private const int ATLAS_SIZE = 1024;
    private const char STAND_IN = '?';

    private readonly byte[] _file = FontFile.Read();
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private (int X, int Y, int RowHeight) _free;

    public GpuTexture Atlas { get; } = GpuTexture.OfGreys(ATLAS_SIZE, ATLAS_SIZE);
    public float CapHeight => 0.727f;
    public float LineHeight => 1.21f;
    private static float Ascent => 0.969f;

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph)
            ? glyph
            : _glyphs[character] = char.IsControl(character) ? default : Load(character) ?? _glyphs[STAND_IN];

    public Typeface() => _ = this[STAND_IN];

    public float Advance(char character) => this[character].Advance;

    public void Dispose() => Atlas.Dispose();

    /// <summary>Nothing for a character that the font lacks or that the atlas has no room for.</summary>
    private Glyph? Load(char character)
    {
        int codePoint = character;
        GlyphInfo* drawn;
        fixed (byte* file = _file)
            drawn = Raylib.LoadFontData(
                file,
                _file.Length,
                (int)MathF.Round(PIXELS_PER_EM * LineHeight),
                &codePoint,
                1,
                FontType.Default
            );

        var advance = (float)drawn->AdvanceX / PIXELS_PER_EM;
        var glyph =
            char.IsWhiteSpace(character) ? new Glyph(advance)
            : drawn->Image.Data is null ? null
            : Store(*drawn, advance);
        Raylib.UnloadFontData(drawn, 1);
        return glyph;
    }

    private Glyph? Store(GlyphInfo drawn, float advance)
    {
        var bitmap = drawn.Image;
        var (width, height) = (
            (bitmap.Width + 2 * MARGIN) / PIXELS_PER_TEXEL,
            (bitmap.Height + 2 * MARGIN) / PIXELS_PER_TEXEL
        );
        if (_free.X + width > ATLAS_SIZE)
            _free = (0, _free.Y + _free.RowHeight, 0);
        if (_free.Y + height > ATLAS_SIZE)
            return null;

        Atlas.Write(_free.X, _free.Y, width, height, Distances(bitmap, width, height));

        // Both rectangles run between the middles of the outermost texels, so no neighbour bleeds in.
        var texels = new Vector2(width - 1, height - 1);
        var inAtlas = new Area(new Vector2(_free.X + 0.5f, _free.Y + 0.5f) / ATLAS_SIZE, texels / ATLAS_SIZE);
        var topLeft =
            new Vector2(drawn.OffsetX - MARGIN + 0.5f, Ascent * PIXELS_PER_EM - drawn.OffsetY + MARGIN - 0.5f)
            / PIXELS_PER_EM;
        var size = texels * PIXELS_PER_TEXEL / PIXELS_PER_EM;
        _free = (_free.X + width, _free.Y, Math.Max(_free.RowHeight, height));
        return new Glyph(advance, new Area(topLeft with { Y = topLeft.Y - size.Y }, size), inAtlas);
    }

    /// <summary>In rows from the bottom, like the box.</summary>
    private static byte[] Distances(Raylib_cs.Image bitmap, int width, int height)
    {
        var field = new DistanceField(
            new Span<byte>(bitmap.Data, bitmap.Width * bitmap.Height).ToArray(),
            bitmap.Width,
            bitmap.Height
        );
        var texels = new byte[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            var distance = field.At(
                i % width * PIXELS_PER_TEXEL - MARGIN,
                (height - 1 - i / width) * PIXELS_PER_TEXEL - MARGIN
            );
            texels[i] = (byte)Math.Clamp(128 + distance * 127.5f / MARGIN, 0, 255);
        }

        return texels;
    }
}
