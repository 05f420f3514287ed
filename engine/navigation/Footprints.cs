using SeasideHotel.Engine.Physics;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Navigation;

/// <summary>An outline in the x and z of its object's space, which counts when a mesh is baked from a tree.</summary>
public abstract class Footprint(Vector2[] outline) : Component
{
    internal Vector2[] InWorld() => [.. outline.Select(point => Transform.ToWorld(point.AtHeight(0)).OnGround())];

    private protected static Vector2[] Rectangle(float width, float depth) =>
        Footprints.Rectangle(Vector2.Zero, new Vector2(width / 2, 0), new Vector2(0, depth / 2));
}

/// <summary>Ground that agents may walk on. Floors that touch or overlap become one.</summary>
public sealed class NavigationFloor(params Vector2[] outline) : Footprint(outline)
{
    public NavigationFloor(float width, float depth)
        : this(Rectangle(width, depth)) { }
}

/// <summary>Ground that agents keep off although nothing solid stands on it.</summary>
public sealed class NavigationObstacle(params Vector2[] outline) : Footprint(outline)
{
    public NavigationObstacle(float width, float depth)
        : this(Rectangle(width, depth)) { }
}

/// <summary>
/// Leaves its object and all below it out of the bake: for gates and barriers, which will be gone one day.
/// </summary>
public sealed class NavigationIgnored : Component;

/// <summary>Reads from an object tree the outlines that a mesh is baked from.</summary>
internal static class Footprints
{
    private const float HIGHEST_KERB = 0.35f;
    private const float HEAD_ROOM = 2;
    private const int CIRCLE_SIDES = 8;

    public static IEnumerable<Vector2[]> Floors(SceneObject root) =>
        Baked<NavigationFloor>(root).Select(floor => floor.InWorld());

    public static IEnumerable<Vector2[]> Obstacles(SceneObject root, float height) =>
        Baked<Collider>(root)
            .Where(collider => collider.IsSolid)
            .Select(collider => collider.Measure())
            .Where(shape => shape.Top > height + HIGHEST_KERB && shape.Bottom < height + HEAD_ROOM)
            .Select(Outline)
            .Concat(Baked<NavigationObstacle>(root).Select(obstacle => obstacle.InWorld()));

    public static Vector2[] Rectangle(Vector2 middle, Vector2 right, Vector2 forward) =>
        [middle - right - forward, middle + right - forward, middle + right + forward, middle - right + forward];

    private static IEnumerable<T> Baked<T>(SceneObject root) =>
        root.Get<NavigationIgnored>() is null
            ? root
                .Components.OfType<T>()
                .Concat(root.Transform.Children.SelectMany(child => Baked<T>(child.SceneObject)))
            : [];

    private static Vector2[] Outline(Shape shape)
    {
        var middle = shape.Center.OnGround();
        if (shape.Radius == 0)
            return Rectangle(middle, shape.Right * shape.Extents.X, shape.Forward * shape.Extents.Z);

        var spoke = new Vector2(shape.Radius / MathF.Cos(MathF.PI / CIRCLE_SIDES), 0);
        if (shape.Extents is { X: 0, Z: 0 })
            return
            [
                .. Enumerable.Range(0, CIRCLE_SIDES).Select(i => middle + spoke.Turned(i * MathF.Tau / CIRCLE_SIDES)),
            ];

        // A box with rounded corners: each corner's quarter of the circle, half a side off the axes.
        return
        [
            .. from i in Enumerable.Range(0, CIRCLE_SIDES)
            let local = spoke.Turned((i + 0.5f) * MathF.Tau / CIRCLE_SIDES)
            let corner = new Vector2(MathF.Sign(local.X) * shape.Extents.X, MathF.Sign(local.Y) * shape.Extents.Z)
            let point = corner + local
            select middle + shape.Right * point.X + shape.Forward * point.Y,
        ];
    }
}
