/*
 * Computes corner points for flat shapes that slabs, bands and patches are built on. Round shapes
 * go through Radial and Heading, and Smoothed and Grown derive new arrays from existing ones. The
 * last point joins the first through After, so the first is not repeated at the end. Normals and
 * Triangles multiply by Winding, which lets them accept either direction.
 */
namespace SeasideHotel.Content.Modelling;

/// <summary>Closed outlines on the ground plan, as x and z. They may run either way round.</summary>
public static class Outlines
{
    public static Vector2[] Polygon(params (float X, float Z)[] corners) =>
        Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Z));

    public static Vector2[] Circle(float radius, int sides = 16) => Radial(sides, _ => radius);

    /// <summary>
    /// Even corners take the outer radius, so the first tip points along +z; five points give ten
    /// corners.
    /// </summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        Radial(2 * points, i => i % 2 == 0 ? radius : innerRadius);

    /// <summary>An uneven circle, like a pond or a flower bed. The same seed gives the same shape.</summary>
    public static Vector2[] Blob(float radius, int seed, int sides = 18) =>
        Radial(
            sides,
            i =>
                radius
                * (
                    1
                    + 0.13f * MathF.Sin(2 * MathF.Tau * i / sides + seed)
                    + 0.08f * MathF.Sin(3 * MathF.Tau * i / sides + 2.3f * seed)
                )
        );

    /// <summary>
    /// Puts steps + 1 points on each quarter arc, 20 in all by default. For 4 by 2 with radius 0.5,
    /// the first arc is centred on (1.5, 0.5) and runs from (1.5, 1) to (2, 0.5). Steps must be at
    /// least 1, as it is a divisor.
    /// </summary>
    public static Vector2[] RoundedRectangle(float width, float depth, float radius, int steps = 4) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, steps + 1)
            let side = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1)
            select (new Vector2(width, depth) / 2 - new Vector2(radius)) * side
                + Heading((corner + (float)step / steps) / 4) * radius,
        ];

    /// <summary>Cuts the corners off; each pass doubles the number of points.</summary>
    public static Vector2[] Smoothed(this Vector2[] outline, int passes = 2) =>
        passes == 0
            ? outline
            : outline
                .SelectMany(
                    (point, i) =>
                        (Vector2[])
                            [Vector2.Lerp(point, outline.After(i), 0.25f), Vector2.Lerp(point, outline.After(i), 0.75f)]
                )
                .ToArray()
                .Smoothed(passes - 1);

    /// <summary>Pushed outwards by a distance, or inwards by a negative one.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float distance) =>
        [.. outline.Zip(outline.Normals(), (point, outward) => point + outward * distance)];

    /// <summary>The outward direction at each point.</summary>
    internal static Vector2[] Normals(this Vector2[] outline)
    {
        var winding = outline.Winding();
        // Adds the unit directions of the edges after and before the point, so edge length has no
        // influence, then turns the sum a quarter. The result has unit length, so Grown by 1 moves
        // a square's sides by only about 0.71.
        return
        [
            .. outline
                .Select(
                    (point, i) =>
                        (outline.After(i) - point).Normalized()
                        + (point - outline.After(i + outline.Length - 2)).Normalized()
                )
                .Select(along => new Vector2(along.Y, -along.X).Normalized() * winding),
        ];
    }

    /// <summary>The triangles that fill it, found by clipping one ear after another.</summary>
    internal static IEnumerable<(int, int, int)> Triangles(this Vector2[] outline)
    {
        var winding = outline.Winding();
        var left = Enumerable.Range(0, outline.Length).ToList();
        float Turn(int a, int b, int c) => winding * Cross(outline[b] - outline[a], outline[c] - outline[a]);

        // A whole round without an ear ends the loop, so an outline that cannot be clipped further
        // stops instead of looping forever.
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // Rejects inward corners and ears that contain another corner. The last test includes
            // zero because c to a is the new cut, which must not pass through a corner.
            if (
                Turn(a, b, c) < 0
                || left.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0
                )
            )
            {
                misses++;
                continue;
            }

            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static Vector2[] Radial(int sides, Func<int, float> radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Heading((float)i / sides) * radius(i))];

    private static Vector2 Heading(float turns) => new(MathF.Sin(MathF.Tau * turns), MathF.Cos(MathF.Tau * turns));

    private static Vector2 After(this Vector2[] outline, int i) => outline[(i + 1) % outline.Length];

    /// <summary>
    /// Sign of the summed cross products: 1 when running from +x towards +z, -1 for Radial's
    /// outlines.
    /// </summary>
    private static int Winding(this Vector2[] outline) =>
        MathF.Sign(outline.Select((point, i) => Cross(point, outline.After(i))).Sum());

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
