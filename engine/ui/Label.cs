using SeasideHotel.Engine.Graphics;

namespace SeasideHotel.Engine.UI;

/// <summary>
/// Text, which may hold line breaks and <c>&lt;color=red&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c> tags.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>Where in the rectangle the text sits (see <see cref="Anchors"/>).</summary>
    public Vector2 Alignment { get; init; } = Anchors.Center;

    /// <summary>Whether lines break at spaces to stay within the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>Whether text that would spill out of the rectangle is set smaller.</summary>
    public bool ShrinksToFit { get; init; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size; 0 for no outline.</summary>
    public float OutlineWidth { get; init; }

    internal override void Draw(in Pen pen)
    {
        var area = Rect.Area;
        _layout ??= new TextLayout();
        _layout.Update(new TextSetting(Text, pen.List.Typeface, FontSize, area.Size, Alignment, Wraps, ShrinksToFit));

        var right = pen.Matrix.X.AsVector3() * _layout.FontSize;
        var up = pen.Matrix.Y.AsVector3() * _layout.FontSize;
        var tint = pen.Tint.WithAlpha(pen.Tint.A * Color.A);
        foreach (var piece in _layout.Pieces)
        {
            var text = Text.AsMemory(piece.Start, piece.Length);
            var color = (piece.Color ?? Color.WithAlpha(1)) * tint;
            var origin = pen.Place(area.Min + piece.Origin);
            pen.List.AddRun(new TextRun(text, origin, right, up, color, OutlineColor * tint, OutlineWidth));
        }
    }
}
