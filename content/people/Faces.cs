namespace SeasideHotel.Content.People;

/// <summary>A head around its middle, and what is drawn on its face. A spot on a face is given across and up.</summary>
internal static class Faces
{
    public const float RADIUS = 0.63f;

    private const float EYE_SPACING = 0.24f;

    private static readonly Color Lips = Color.Hex(0x9C2F3A);

    // Higher towards the nose, which looks friendly; the other way round it scowls.
    private static readonly Vector2[] Brow = Outlines.Polygon(
        (-0.07f, 0.005f),
        (-0.05f, 0.05f),
        (0.04f, 0.04f),
        (0.11f, -0.03f)
    );

    /// <summary>The eyes are drawn shut; <see cref="Eyes"/> cover them.</summary>
    public static Model Head(Color skin) =>
        new Model()
            .Ball(RADIUS, skin, sides: 14)
            .Pair(new Model().Dome(0.14f, skin, At(RADIUS - 0.05f, -0.06f, 0).Tilted(roll: -90), sides: 6))
            .Dome(0.075f, Color.Lerp(skin, Palette.Coral, 0.3f), At(0, -0.08f, RADIUS - 0.025f).Tilted(90), sides: 5)
            .Pair(Mark(Oval(0.1f, 0.07f, 6), Color.Lerp(skin, Palette.Coral, 0.5f), 0.39f, -0.18f))
            .Pair(Mark(Smile(0.098f, 0.08f), Palette.Ink, EYE_SPACING, 0.03f))
            .Add(Mark(Smile(0.17f, 0.15f), Lips, 0, -0.19f));

    public static Model Eyes() =>
        new Model()
            .Pair(Mark(Oval(0.1f, 0.135f, 10), Palette.Ink, EYE_SPACING, 0.02f, lift: 0.022f))
            .Pair(Mark(Oval(0.038f, 0.042f, 5), Palette.White, EYE_SPACING + 0.02f, 0.075f, lift: 0.034f));

    public static Model Brows(Color hair) => new Model().Pair(Mark(Brow, hair.Darker(0.15f), EYE_SPACING, 0.23f));

    public static Model Moustache(Color hair) =>
        new Model().Pair(
            new Model().Ball(
                0.1f,
                hair,
                At(0.14f, -0.16f, 0.57f).Turned(15).Tilted(roll: -12).Scaled(1.8f, 0.85f, 1),
                6
            )
        );

    public static Model Sunglasses(Color frame) =>
        new Model()
            .Pair(Mark(Oval(0.225f, 0.185f, 8), frame, EYE_SPACING, 0.03f, lift: 0.05f))
            .Pair(Mark(Oval(0.165f, 0.13f, 8), Palette.Ink, EYE_SPACING, 0.03f, lift: 0.07f));

    public static Model Spectacles(Color frame) =>
        new Model().Pair(
            new Model().Ring(0.165f, 0.215f, frame, At(EYE_SPACING, 0.02f, RADIUS - 0.01f).Tilted(90).Turned(20), 10)
        );

    /// <summary>The point of the head at a bearing from the nose and an angle down from the crown, in degrees.</summary>
    public static Vector3 Direction(float bearing, float fromCrown) =>
        Rotations.Euler(fromCrown, bearing, 0).Rotate(Vector3.UnitY);

    private static Vector2[] Oval(float halfWidth, float halfHeight, int sides) =>
        Array.ConvertAll(Outlines.Circle(1, sides), point => point * new Vector2(halfWidth, halfHeight));

    private static Vector2[] Smile(float halfWidth, float depth) =>
        Array.ConvertAll(
            Outlines.Polygon((-1, 0), (0, -0.15f), (1, 0), (0.7f, -0.7f), (0, -1), (-0.7f, -0.7f)),
            point => point * new Vector2(halfWidth, depth)
        );

    /// <summary>A flat shape bent onto the head.</summary>
    private static Model Mark(Vector2[] outline, Color color, float across, float up, float lift = 0.008f)
    {
        var mark = new Model();
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        foreach (var point in outline.Append(middle))
        {
            var angles = (point + new Vector2(across, up)) * float.RadiansToDegrees(1 / RADIUS);
            var normal = Direction(angles.X, 90 - angles.Y);
            mark.Corner(new Vertex(normal * (RADIUS + lift), normal, color));
        }

        for (var i = 0; i < outline.Length; i++)
            mark.Triangle(i, (i + 1) % outline.Length, outline.Length);
        return mark;
    }
}
