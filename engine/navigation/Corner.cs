namespace SeasideHotel.Engine.Navigation;

/// <summary>
/// A place where two walls jut into the walkable ground. Shortest routes bend at these and nowhere else.
/// </summary>
internal sealed class Corner
{
    /// <summary>Routes pass this far off the walls, so that rounding never makes one graze them.</summary>
    private const float MARGIN = 0.01f;

    private readonly Vector2 _firstNormal;
    private readonly Vector2 _secondNormal;

    private Corner(Triangulation ground, Vector2 tip, Vector2 firstNormal, Vector2 secondNormal)
    {
        (_firstNormal, _secondNormal) = (firstNormal, secondNormal);
        Point = ground.Nearest(tip + (firstNormal + secondNormal).Normalized() * MARGIN);
    }

    public MeshPoint Point { get; }

    /// <summary>The corners that a shortest route can go on to in a straight line.</summary>
    public List<(int Corner, float Distance)> Links { get; } = [];

    /// <summary>The linked corners of closed outlines that have the walkable ground on their left.</summary>
    public static Corner[] AllOf(Triangulation ground, IEnumerable<Vector2[]> outlines)
    {
        var corners = outlines.SelectMany(outline => Along(outline, ground)).ToArray();
        for (var i = 0; i < corners.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var (from, to) = (corners[i].Point, corners[j].Point);
                if (
                    !corners[i].IsBendFor(to.Place)
                    || !corners[j].IsBendFor(from.Place)
                    || !ground.IsClear(from, to.Place)
                )
                    continue;

                var distance = Vector2.Distance(from.Place, to.Place);
                corners[i].Links.Add((j, distance));
                corners[j].Links.Add((i, distance));
            }
        }

        return corners;
    }

    /// <summary>
    /// Whether a line from that place brushes past this corner, instead of running into it or out of it.
    /// </summary>
    public bool IsBendFor(Vector2 place)
    {
        var offset = place - Point.Place;
        var (first, second) = (Vector2.Dot(offset, _firstNormal), Vector2.Dot(offset, _secondNormal));
        return MathF.Min(first, second) <= 2 * MARGIN && MathF.Max(first, second) >= -2 * MARGIN;
    }

    private static IEnumerable<Corner> Along(Vector2[] outline, Triangulation ground)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var arriving = (outline[i] - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
            var leaving = (outline[(i + 1) % outline.Length] - outline[i]).Normalized();
            if (Vector2.Dot(leaving, arriving.Left()) < 0)
                yield return new Corner(ground, outline[i], arriving.Left(), leaving.Left());
        }
    }
}
