using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Precision;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Navigation;

/// <summary>
/// Where the middle of an agent may be: flat ground at one height, in one or more islands. It never changes once it is
/// baked, so any number of runtimes can share one.
/// </summary>
public sealed class NavigationMesh
{
    private const double WIDEST_CRACK = 0.02;
    private const double STEPS_PER_UNIT = 1024;

    /// <summary>Smaller islands are pockets behind furniture, in which an agent could only get trapped.</summary>
    private const double SMALLEST_ISLAND = 2;

    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre };
    private static readonly BufferParameters Rounded = new() { QuadrantSegments = 2 };

    private NavigationMesh(Polygon[] islands, float height)
    {
        Height = height;
        Ground = new Triangulation(islands.SelectMany(Triangulate));
        Corners = Corner.AllOf(Ground, islands.SelectMany(Outlines));
    }

    public float Height { get; }

    internal Triangulation Ground { get; }
    internal Corner[] Corners { get; }

    /// <summary>Bakes outlines on the ground plan: the floors without the obstacles, less a radius all round.</summary>
    public static NavigationMesh Bake(
        IEnumerable<Vector2[]> floors,
        IEnumerable<Vector2[]> obstacles,
        float agentRadius,
        float height = 0
    )
    {
        var floor = Union(floors).Buffer(WIDEST_CRACK / 2, Mitred).Buffer(-WIDEST_CRACK / 2 - agentRadius, Rounded);
        var walkable = OverlayNGRobust.Overlay(
            floor,
            Union(obstacles).Buffer(agentRadius, Rounded),
            NetTopologySuite.Operation.Overlay.SpatialFunction.Difference
        );

        // On a binary grid the vertices survive the trip to single precision unchanged.
        var tidy = GeometryPrecisionReducer.Reduce(
            TopologyPreservingSimplifier.Simplify(walkable, 4 / STEPS_PER_UNIT),
            new PrecisionModel(STEPS_PER_UNIT)
        );
        Polygon[] islands = [.. Parts(tidy).OfType<Polygon>().Where(island => island.Area >= SMALLEST_ISLAND)];
        return islands.Length > 0
            ? new NavigationMesh(islands, height)
            : throw new ArgumentException("The floors leave no room to walk.", nameof(floors));
    }

    /// <summary>
    /// Bakes a tree, dormant or live, inactive parts included: its <see cref="NavigationFloor"/>s, without its
    /// <see cref="NavigationObstacle"/>s and the solid colliders that someone walking at that height would bump into.
    /// </summary>
    public static NavigationMesh Bake(SceneObject root, float agentRadius, float height = 0) =>
        Bake(Footprints.Floors(root), Footprints.Obstacles(root, height), agentRadius, height);

    /// <summary>The point of the mesh that is nearest, seen from above.</summary>
    public Vector3 NearestPoint(Vector3 point) => Ground.Nearest(point.OnGround()).Place.AtHeight(Height);

    private static Geometry Union(IEnumerable<Vector2[]> outlines)
    {
        Geometry[] polygons =
        [
            .. outlines.Select(outline => new Polygon(
                new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))])
            )),
        ];
        return polygons.Length > 0 ? OverlayNGRobust.Union(polygons) : Polygon.Empty;
    }

    private static IEnumerable<Geometry> Parts(Geometry geometry) =>
        Enumerable.Range(0, geometry.NumGeometries).Select(geometry.GetGeometryN);

    private static IEnumerable<(Vector2, Vector2, Vector2, int)> Triangulate(Polygon island, int index) =>
        Parts(ConstrainedDelaunayTriangulator.Triangulate(island))
            .Select(Points)
            .Select(points => (points[0], points[1], points[2], index));

    private static IEnumerable<Vector2[]> Outlines(Polygon island) =>
        island
            .Holes.Select(hole => Points(hole.IsCCW ? hole.Reverse() : hole))
            .Append(Points(island.Shell.IsCCW ? island.Shell : island.Shell.Reverse()));

    private static Vector2[] Points(Geometry ring) =>
        [.. ring.Coordinates.SkipLast(1).Select(point => new Vector2((float)point.X, (float)point.Y))];
}
