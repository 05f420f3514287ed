using System.Runtime.CompilerServices;

namespace SeasideHotel.Content.Screens;

/// <summary>A picture in the making: coats of paint, one over the other, on a clear sheet with the origin in its middle.</summary>
internal sealed class Painting(float width, float height, float pixelsPerUnit = 1)
{
    private readonly List<Coat> _coats = [];

    private int Columns => (int)(width * pixelsPerUnit);
    private int Rows => (int)(height * pixelsPerUnit);

    public Painting Fill(Shape shape, Paint paint, float blur = 0)
    {
        _coats.Add(new Coat(shape, paint, blur));
        return this;
    }

    /// <summary>A plump piece with a line round it: lit from above, with a darker lip below.</summary>
    public Painting Piece(Shape shape, Color color, float line = 2.2f, float lip = 4) =>
        Fill(shape.Grown(line), Palette.Ink)
            .Fill(shape, Color.Lerp(color, color * color * Palette.Stone, 0.55f))
            .Fill(shape & shape.Moved(0, lip), Paint.Fade(color, color.Lighter(0.28f)));

    public Painting Shine(Shape shape) => Fill(shape, Color.White.WithAlpha(0.75f));

    /// <summary>Puts one bold line behind all that is painted so far, heavier below, so that it reads on any ground.</summary>
    public Painting Outlined(float line = 1.8f, float drop = 2)
    {
        var all = _coats.Select(coat => coat.Shape).Aggregate((a, b) => a | b).Grown(line);
        _coats.Insert(0, new Coat(all | all.Moved(0, -drop), Palette.Ink, 0));
        return this;
    }

    /// <param name="border">The units on each side that do not stretch.</param>
    public Sprite ToSprite(string name, float border = 0) =>
        new(name, new PaintedTexture(Columns, Rows, Pixels), border * pixelsPerUnit);

    private uint[] Pixels()
    {
        var sheet = new Vector4[Columns * Rows];
        var cover = new float[sheet.Length];
        foreach (var coat in _coats)
        {
            Cover(coat, cover);
            Apply(coat.Paint, cover, sheet);
        }

        return Array.ConvertAll(sheet, p => p.W > 0 ? Color.From(p / p.W).WithAlpha(p.W).Pack() : 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover(Coat coat, float[] cover)
    {
        var (columns, rows, edge) = (Columns, Rows, MathF.Max(1.2f, coat.Blur * pixelsPerUnit));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; )
            {
                var point = new Vector2(column + 0.5f - columns / 2f, rows / 2f - row - 0.5f) / pixelsPerUnit;
                var distance = coat.Shape.DistanceTo(point) * pixelsPerUnit;
                var share = (0.5f - distance / edge).Clamp01();

                // Nothing changes before the edge is reached, so most pixels are never asked about.
                var run = Math.Clamp((int)(MathF.Abs(distance) - edge / 2), 1, columns - column);
                cover.AsSpan(row * columns + column, run).Fill(share * share * (3 - 2 * share));
                column += run;
            }
        }
    }

    // The sheet holds colours multiplied by their alpha.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Apply(Paint paint, float[] cover, Vector4[] sheet)
    {
        var columns = Columns;
        var top = Math.Max(cover.AsSpan().IndexOfAnyExcept(0f), 0) / columns;
        var foot = cover.AsSpan().LastIndexOfAnyExcept(0f) / columns;
        for (var row = top; row <= foot; row++)
        {
            var color = paint.At((foot - row + 0.5f) / (foot - top + 1));
            var (solid, alpha) = (color.WithAlpha(1).ToVector(), color.A);
            for (var i = row * columns; i < (row + 1) * columns; i++)
            {
                if (cover[i] > 0)
                    sheet[i] = Vector4.Lerp(sheet[i], solid, cover[i] * alpha);
            }
        }
    }

    private sealed record Coat(Shape Shape, Paint Paint, float Blur);
}
