namespace SeasideHotel.Content.Effects;

/// <summary>The arrow and the line that show the player where to go.</summary>
public static class Guidance
{
    private const int CHEVRON_PIXELS = 64;

    private static readonly Color Rim = Color.Hex(0xC8500F);

    private static readonly Mesh ArrowMesh = new Model().Lathe(
        [(0, 0), (0.85f, 1.05f), (0.8f, 1.2f), (0.36f, 1.2f), (0.36f, 2.1f), (0.28f, 2.2f), (0, 2.2f)],
        Paint.Fade(Palette.Orange, Palette.Sun),
        sides: 14
    );

    private static readonly Clip Bounce = new Clip("Bounce", 0.8f, loops: true)
        .Move("Tip", t => Vector3.UnitY * 0.7f * MathF.Sin(MathF.PI * t))
        .Scale(
            "Tip",
            (0, new Vector3(1.15f, 0.85f, 1.15f)),
            (0.15f, Vector3.One),
            (0.7f, Vector3.One),
            (0.8f, new Vector3(1.15f, 0.85f, 1.15f))
        );

    private static readonly Material Chevrons = Material.Glow with
    {
        Texture = new PaintedTexture(CHEVRON_PIXELS, CHEVRON_PIXELS, PaintChevron),
    };

    /// <summary>Hangs with its tip on its position.</summary>
    public static Template Arrow { get; } =
        new(
            PoolKey.TutorialArrow,
            () =>
            {
                var arrow = new SceneObject("Arrow").With(new ClipPlayer(Bounce) { PlaysOnEnable = true });

                // Leaning away from the camera, it shows its side rather than its top.
                arrow.Part("Tip", ArrowMesh, default(Place).Tilted(pitch: 28), castsShadow: false);
                return arrow;
            }
        );

    public static Template<PathTutorialObject> Line { get; } =
        new(
            PathTutorialObject.POOL_NAME,
            () =>
            {
                var line = new SceneObject("Line");
                return line.Add(
                    new PathTutorialObject
                    {
                        LineRenderer = line.Add(new LineRenderer(Chevrons, width: 0.95f) { TileLength = 1.05f }),
                        YOfsset = 0.12f,
                    }
                );
            }
        );

    private static uint[] PaintChevron() =>
        [
            .. Enumerable
                .Range(0, CHEVRON_PIXELS * CHEVRON_PIXELS)
                .Select(pixel =>
                {
                    // Folded along the middle, the chevron is one stroke from its point back to a wing tip.
                    var point = new Vector2(
                        pixel % CHEVRON_PIXELS + 0.5f,
                        MathF.Abs(pixel / CHEVRON_PIXELS + 0.5f - CHEVRON_PIXELS / 2f)
                    );
                    var (tip, stroke) = (new Vector2(42, 0), new Vector2(-20, 19));
                    var along = (Vector2.Dot(point - tip, stroke) / stroke.LengthSquared()).Clamp01();
                    var distance = Vector2.Distance(point, tip + stroke * along);
                    return Color
                        .Lerp(Palette.Sun, Rim, (distance - 7).Clamp01())
                        .WithAlpha((11.5f - distance).Clamp01())
                        .Pack();
                }),
        ];
}
