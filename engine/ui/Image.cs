using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Input;

namespace SeasideHotel.Engine.UI;

/// <summary>The way in which an image fills up.</summary>
public enum EFill
{
    Rightwards,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture, or a part of one. A sprite with a border stretches only in its middle.</summary>
public sealed class Image : Graphic, IPointerTarget
{
    private const int OCTANTS = 8;

    /// <summary>A plain rectangle unless told otherwise. With none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = Sprite.Plain;

    public EFill Fill { get; init; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Canvas units to each pixel of the sprite's border.</summary>
    public float BorderScale { get; init; } = 1;

    /// <summary>Whether the picture keeps its own shape, in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>
    /// Whether a press on it is kept from the buttons below and from the game, even when it is clear.
    /// </summary>
    public bool BlocksPointer { get; set; }

    internal bool IsSeen => Sprite is not null && FillAmount > 0 && Color.A > 0;

    internal override void Draw(in Pen pen)
    {
        if (Sprite is not { Texture: var texture } sprite || FillAmount == 0)
            return;

        var tinted = pen.Tinted(Color);
        var area = KeepsAspect ? Rect.Area.Fitted((float)texture.Width / texture.Height) : Rect.Area;
        var filled = new Vector2(FillAmount, 1);
        var filledArea = area with { Size = area.Size * filled };
        if (Fill == EFill.Radial)
            DrawSector(tinted, texture, area);
        else if (sprite.Border > 0)
            DrawSliced(tinted, sprite, filledArea); // Shortened rather than cut, so that a bar keeps its round end.
        else
            tinted.Quad(texture, filledArea, new Area(Vector2.Zero, filled));
    }

    private void DrawSliced(in Pen pen, Sprite sprite, Area area)
    {
        var border = Vector2.Min(new Vector2(sprite.Border * BorderScale), area.Size / 2);
        var share = new Vector2(sprite.Border / sprite.Texture.Width, sprite.Border / sprite.Texture.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                pen.Quad(sprite.Texture, Cell(cuts, column, row), Cell(shares, column, row));
        }

        static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row)
        {
            var min = new Vector2(cuts[column].X, cuts[row].Y);
            return new Area(min, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - min);
        }
    }

    // A fan with one triangle for each eighth of the turn: each then lies along a single side of the rectangle.
    private void DrawSector(in Pen pen, Texture texture, Area area)
    {
        var center = pen.Corner(area.Center, Anchors.Center);
        var previous = pen.Corner(area.At(Anchors.Top), Anchors.Top);
        for (var octant = 0; octant < FillAmount * OCTANTS; octant++)
        {
            var (x, y) = MathF.SinCos(MathF.Tau * MathF.Min((octant + 1f) / OCTANTS, FillAmount));
            var share = Anchors.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            var next = pen.Corner(area.At(share), share);
            pen.List.AddTriangle(texture, center, previous, next);
            previous = next;
        }
    }
}
