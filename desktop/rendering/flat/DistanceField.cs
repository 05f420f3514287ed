/*
 * Collects, in the constructor, the points where coverage crosses one half between neighbouring
 * pixels, and then measures from a pixel to the nearest of them. Typeface builds one for each
 * character and calls At once per texel, also for pixels outside the bitmap. Each call may search
 * all the points.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Tells how far any pixel lies inside or outside the shape in a bitmap of coverages.</summary>
internal sealed class DistanceField
{
    private readonly byte[] _coverages;
    private readonly int _width;
    private readonly int _height;
    private readonly List<float> _edgeXs = [];
    private readonly List<float> _edgeYs = [];

    public DistanceField(byte[] coverages, int width, int height)
    {
        (_coverages, _width, _height) = (coverages, width, height);
        // Starts at -1 so that a shape touching the bitmap's border gets an edge there too, since
        // everything outside counts as empty.
        for (var y = -1; y < height; y++)
        {
            for (var x = -1; x < width; x++)
            {
                FindEdge(x, y, 1, 0);
                FindEdge(x, y, 0, 1);
            }
        }

        // The search reads whole vectors, so the last one is filled up with points that are never the nearest.
        while (_edgeXs.Count % Vector<float>.Count != 0)
        {
            _edgeXs.Add(1e6f);
            _edgeYs.Add(1e6f);
        }
    }

    /// <summary>In pixels, and positive inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(int x, int y)
    {
        var inside = Inside(x, y);
        // A partly covered pixel, from 13 to 242 of 255, lies on the edge itself, and its coverage
        // tells the distance more finely than the points do.
        if (MathF.Abs(inside) < 0.45f)
            return inside;

        var xs = MemoryMarshal.Cast<float, Vector<float>>(CollectionsMarshal.AsSpan(_edgeXs));
        var ys = MemoryMarshal.Cast<float, Vector<float>>(CollectionsMarshal.AsSpan(_edgeYs));
        var nearest = new Vector<float>(float.MaxValue);
        for (var i = 0; i < xs.Length; i++)
        {
            var (across, down) = (xs[i] - new Vector<float>(x), ys[i] - new Vector<float>(y));
            nearest = Vector.MinNative(nearest, across * across + down * down);
        }

        var squared = float.MaxValue;
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            squared = MathF.Min(squared, nearest[lane]);
        // Without any edge this is a huge negative number, which Typeface clamps to 0.
        return MathF.CopySign(MathF.Sqrt(squared), inside);
    }

    private float Inside(int x, int y) =>
        (uint)x < _width && (uint)y < _height ? _coverages[y * _width + x] / 255f - 0.5f : -0.5f;

    private void FindEdge(int x, int y, int stepX, int stepY)
    {
        var (here, there) = (Inside(x, y), Inside(x + stepX, y + stepY));
        if (here * there > 0)
            return;

        // Coverages 255 and 51 give 0.5 and -0.3, so the edge lies 0.5 / 0.8 = 0.625 of the way. A
        // byte never gives exactly 0, so the signs differ here and the divisor is not 0.
        var share = here / (here - there);
        _edgeXs.Add(x + stepX * share);
        _edgeYs.Add(y + stepY * share);
    }
}
