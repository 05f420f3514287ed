namespace SeasideHotel.Desktop.Rendering;

/// <summary>
/// Tells fine triangles from coarse ones. A fine one looks up its shadows at its corners and not at every pixel: nobody
/// can tell, and a software renderer, which shades whole blocks of pixels however small the triangle, is spared most
/// of its work.
/// </summary>
internal static class Grain
{
    private const float LONGEST_FINE_EDGE = 0.55f;

    /// <summary>Something that moves and is no larger than a person is fine as a whole.</summary>
    private const float LARGEST_FINE_MOVER = 2.6f;

    public static bool IsFine(Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)))
        <= LONGEST_FINE_EDGE;

    public static bool IsFine(Bounds mover) => Vector3.LessThanOrEqualAll(mover.Size, new Vector3(LARGEST_FINE_MOVER));
}
