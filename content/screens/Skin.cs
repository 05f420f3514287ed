using static SeasideHotel.Content.Screens.Shape;

namespace SeasideHotel.Content.Screens;

/// <summary>The blank parts that the interface is made of. They are white, and take the colour of their image.</summary>
public static class Skin
{
    /// <summary>The corner of a stretching part, in its own pixels.</summary>
    public const float CORNER = 60;

    private const int RAYS_SIZE = 256;
    private const int BEAMS = 12;

    private static readonly Shape Square = Box(0, 0, 124, 124, radius: 56);
    private static readonly Shape Round = Circle(0, 0, 62);

    /// <summary>A flat rounded rectangle that stretches.</summary>
    public static Sprite Panel { get; } = Sheet().Fill(Square, Color.White).ToSprite("Panel", CORNER);

    /// <summary>A raised rounded rectangle with a line round it and a lip below, which stretches.</summary>
    public static Sprite Plate { get; } = Raised(Sheet(), Square).ToSprite("Plate", CORNER);

    /// <summary>A rounded rectangle that is lit from above, for the filling of a bar.</summary>
    public static Sprite Gloss { get; } =
        Sheet()
            .Fill(Square, new Color(0.8f, 0.86f, 0.8f))
            .Fill(Square & Square.Moved(0, 36), Color.White)
            .ToSprite("Gloss", CORNER);

    /// <summary>A blurred rounded rectangle that stretches, for shadows and halos.</summary>
    public static Sprite Haze { get; } =
        Sheet().Fill(Square.Grown(-26), Color.White, blur: 52).ToSprite("Haze", CORNER);

    public static Sprite Disc { get; } = Sheet(2).Fill(Round, Color.White).ToSprite("Disc");

    /// <summary>A raised disc with a line round it and a lip below.</summary>
    public static Sprite Knob { get; } = Raised(Sheet(2), Round, line: 6, lip: 9).ToSprite("Knob");

    /// <summary>A thick ring, as for progress.</summary>
    public static Sprite Ring { get; } = Sheet(2).Fill(Round - Round.Grown(-18), Color.White).ToSprite("Ring");

    public static Sprite Hoop { get; } = Sheet(2).Fill(Round - Round.Grown(-4), Color.White).ToSprite("Hoop");
    public static Sprite Glow { get; } = Sheet().Fill(Circle(0, 0, 32), Color.White, blur: 62).ToSprite("Glow");

    /// <summary>Beams from the middle, which fade towards their ends.</summary>
    public static Sprite Rays { get; } = new("Rays", new PaintedTexture(RAYS_SIZE, RAYS_SIZE, PaintRays));

    /// <summary>A rounded triangle that points up.</summary>
    public static Sprite Pointer { get; } =
        Sheet().Fill(Polygon((-44, -30), (44, -30), (0, 36)).Grown(14), Color.White).ToSprite("Pointer");

    /// <summary>Clear at the top and solid at the foot.</summary>
    public static Sprite Fade { get; } =
        new Painting(4, 256).Fill(Above(-200), Paint.Fade(Color.White, Color.White.WithAlpha(0))).ToSprite("Fade");

    private static Painting Sheet(float pixelsPerUnit = 1) => new(128, 128, pixelsPerUnit);

    private static uint[] PaintRays()
    {
        var pixels = new uint[RAYS_SIZE * RAYS_SIZE];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % RAYS_SIZE + 0.5f, i / RAYS_SIZE + 0.5f) * 2 / RAYS_SIZE - Vector2.One;
            var beam = (0.5f + 3 * MathF.Sin(BEAMS * MathF.Atan2(point.Y, point.X))).Clamp01();
            pixels[i] = Color.White.WithAlpha(beam * (1.6f * (1 - point.Length())).Clamp01()).Pack();
        }

        return pixels;
    }

    private static Painting Raised(Painting sheet, Shape shape, float line = 9, float lip = 16)
    {
        var body = shape.Grown(-line);
        var face = body & body.Moved(0, lip);
        return sheet.Fill(shape, Palette.Ink).Fill(body, new Color(0.72f, 0.7f, 0.78f)).Fill(face, Color.White);
    }
}
