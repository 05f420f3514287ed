namespace SeasideHotel.Engine.Navigation;

/// <summary>A place on the ground plan, strictly inside the triangle that it names.</summary>
internal readonly record struct MeshPoint(Vector2 Place, int Triangle);

/// <summary>
/// Walkable ground as joined triangles, which knows what is nearest and what can be reached in a straight line.
/// </summary>
internal sealed class Triangulation
{
    public const int ANY_ISLAND = -1;

    private const int WALL = -1;
    private const float CELL_SIZE = 2;

    // Three entries a triangle, anticlockwise. Edge i runs from vertex i to the next vertex of the same triangle.
    private readonly Vector2[] _vertices;
    private readonly int[] _beyondEdge;
    private readonly int[] _islands;
    private readonly Vector2 _origin;
    private readonly List<int>[,] _cells;

    public Triangulation(IEnumerable<(Vector2 A, Vector2 B, Vector2 C, int Island)> triangles)
    {
        var all = triangles.ToArray();
        _vertices = [.. all.SelectMany(t => Side(t.A, t.B, t.C) > 0 ? new[] { t.A, t.B, t.C } : [t.A, t.C, t.B])];
        _islands = [.. all.Select(triangle => triangle.Island)];

        var edges = Enumerable.Range(0, _vertices.Length);
        var owners = edges.ToDictionary(edge => (_vertices[edge], End(edge)), edge => edge / 3);
        _beyondEdge = [.. edges.Select(edge => owners.GetValueOrDefault((End(edge), _vertices[edge]), WALL))];

        _origin = _vertices.Aggregate(Vector2.Min);
        var size = (_vertices.Aggregate(Vector2.Max) - _origin) / CELL_SIZE;
        _cells = new List<int>[(int)size.X + 1, (int)size.Y + 1];
        for (var triangle = 0; triangle < all.Length; triangle++)
            File(triangle);
    }

    public int IslandOf(MeshPoint point) => _islands[point.Triangle];

    /// <summary>
    /// The nearest point on the island of an earlier one, which most of the time lies in or beside its triangle.
    /// </summary>
    public MeshPoint Nearest(Vector2 place, MeshPoint earlier)
    {
        if (Contains(earlier.Triangle, place))
            return earlier with { Place = place };

        foreach (var triangle in _beyondEdge.AsSpan(3 * earlier.Triangle, 3))
        {
            if (triangle != WALL && Contains(triangle, place))
                return new MeshPoint(place, triangle);
        }

        return Nearest(place, IslandOf(earlier));
    }

    public MeshPoint Nearest(Vector2 place, int island = ANY_ISLAND)
    {
        var (column, row) = CellOf(place);
        var (best, bestDistance) = (new MeshPoint(), float.PositiveInfinity);
        var lastRing = Math.Max(_cells.GetLength(0), _cells.GetLength(1));
        for (var ring = 0; ring <= lastRing && bestDistance > (ring - 1) * CELL_SIZE; ring++)
        {
            for (var x = column - ring; x <= column + ring; x++)
            {
                var stride = Math.Abs(x - column) == ring ? 1 : 2 * ring;
                for (var z = row - ring; z <= row + ring; z += stride)
                    Search(x, z);
            }
        }

        return Inside(best);

        void Search(int x, int z)
        {
            if ((uint)x >= _cells.GetLength(0) || (uint)z >= _cells.GetLength(1) || _cells[x, z] is not { } triangles)
                return;

            foreach (var triangle in triangles)
            {
                if (bestDistance == 0 || (island != ANY_ISLAND && _islands[triangle] != island))
                    continue;

                var nearest = NearestIn(triangle, place);
                var distance = Vector2.Distance(nearest, place);
                if (distance < bestDistance)
                    (best, bestDistance) = (new MeshPoint(nearest, triangle), distance);
            }
        }
    }

    /// <summary>Whether the straight line to <paramref name="to"/> stays on the ground.</summary>
    public bool IsClear(MeshPoint from, Vector2 to)
    {
        for (var triangle = from.Triangle; triangle != WALL; )
        {
            var exit = ExitOf(triangle, from.Place, to);
            if (exit == WALL)
                return from.Place == to;

            if (Side(_vertices[exit], End(exit), to) >= 0)
                return true;

            triangle = _beyondEdge[exit];
        }

        return false;
    }

    /// <summary>
    /// Positive when the point is left of the line. In doubles, so that the sign holds for the thinnest sliver.
    /// </summary>
    private static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X);

    private Vector2 End(int edge) => _vertices[edge % 3 == 2 ? edge - 2 : edge + 1];

    // A vertex on the line always counts as left of it, so neighbouring triangles agree on where the line goes.
    private int ExitOf(int triangle, Vector2 from, Vector2 to)
    {
        var first = 3 * triangle;
        var a = Side(from, to, _vertices[first]) >= 0;
        var b = Side(from, to, _vertices[first + 1]) >= 0;
        var c = Side(from, to, _vertices[first + 2]) >= 0;
        return (a, b, c) switch
        {
            (false, true, _) => first,
            (_, false, true) => first + 1,
            (true, _, false) => first + 2,
            _ => WALL,
        };
    }

    private bool Contains(int triangle, Vector2 place)
    {
        var (a, b, c) = (_vertices[3 * triangle], _vertices[3 * triangle + 1], _vertices[3 * triangle + 2]);
        return Side(a, b, place) > 0 && Side(b, c, place) > 0 && Side(c, a, place) > 0;
    }

    private Vector2 NearestIn(int triangle, Vector2 place)
    {
        if (Contains(triangle, place))
            return place;

        var nearest = _vertices[3 * triangle];
        for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
        {
            var along = End(edge) - _vertices[edge];
            var share = (Vector2.Dot(place - _vertices[edge], along) / along.LengthSquared()).Clamp01();
            var onEdge = _vertices[edge] + along * share;
            if (Vector2.DistanceSquared(onEdge, place) < Vector2.DistanceSquared(nearest, place))
                nearest = onEdge;
        }

        return nearest;
    }

    /// <summary>
    /// Nudges a point off the rim of its triangle, where a line from it could miss the triangle altogether.
    /// </summary>
    private MeshPoint Inside(MeshPoint point)
    {
        var (place, triangle) = point;
        var middle = (_vertices[3 * triangle] + _vertices[3 * triangle + 1] + _vertices[3 * triangle + 2]) / 3;
        for (var share = 1e-6f; share < 1 && !Contains(triangle, place); share *= 4)
            place = Vector2.Lerp(point.Place, middle, share);
        return new MeshPoint(place, triangle);
    }

    private (int Column, int Row) CellOf(Vector2 place)
    {
        var cell = (place - _origin) / CELL_SIZE;
        return (
            Math.Clamp((int)cell.X, 0, _cells.GetLength(0) - 1),
            Math.Clamp((int)cell.Y, 0, _cells.GetLength(1) - 1)
        );
    }

    private void File(int triangle)
    {
        var corners = _vertices[(3 * triangle)..(3 * triangle + 3)];
        var (min, max) = (CellOf(corners.Aggregate(Vector2.Min)), CellOf(corners.Aggregate(Vector2.Max)));
        for (var x = min.Column; x <= max.Column; x++)
        {
            for (var z = min.Row; z <= max.Row; z++)
            {
                var middle = _origin + new Vector2(x + 0.5f, z + 0.5f) * CELL_SIZE;
                if (Vector2.Distance(NearestIn(triangle, middle), middle) <= 0.75f * CELL_SIZE)
                    (_cells[x, z] ??= []).Add(triangle);
            }
        }
    }
}
