using SeasideHotel.Content.Level;
using SeasideHotel.Content.People;

namespace SeasideHotel.Content.Markers;

/// <summary>The unseen boxes that people walk on, bump into and step into. Each call adds a child and returns it.</summary>
public static class Blocks
{
    /// <summary>Higher than the point at which the player is dropped into the level.</summary>
    private const float HEIGHT = 3;
    private const float FLOOR_THICKNESS = 1;

    /// <summary>
    /// How far the feet must reach into a circle on the floor that stands by itself to count: a third of the body's
    /// radius, so that feet on its drawn ring count while the middle of the body is still outside it.
    /// </summary>
    public const float RIM_OVERLAP = Manager.RADIUS / 3;

    /// <summary>Ground that carries the player and that guests and staff find their way over.</summary>
    public static SceneObject Floor(this SceneObject parent, float width, float depth, Place at = default) =>
        parent
            .Node("Floor", at)
            .With(new NavigationFloor(width, depth))
            .With(
                new BoxCollider
                {
                    Size = new Vector3(width, FLOOR_THICKNESS, depth),
                    Center = -Vector3.UnitY * FLOOR_THICKNESS / 2,
                }
            );

    public static SceneObject Floor(this SceneObject parent, Plot plot) =>
        parent.Floor(plot.Width, plot.Depth, plot.Center);

    /// <summary>
    /// A wall or a piece of furniture, which stops the player and which everybody else walks round, with its corners
    /// rounded off as far as it is drawn so.
    /// </summary>
    public static SceneObject Solid(
        this SceneObject parent,
        float width,
        float depth,
        Place at = default,
        float rounding = 0
    ) => parent.Node("Solid", at).With(Standing(width, depth, isTrigger: false, rounding));

    public static SceneObject Solid(this SceneObject parent, Plot plot) =>
        parent.Solid(plot.Width, plot.Depth, plot.Center);

    /// <summary>A volume that tells the components which are put on the returned object who is in it.</summary>
    public static SceneObject Trigger(this SceneObject parent, float width, float depth, Place at = default) =>
        parent.Node("Trigger", at).With(Standing(width, depth, isTrigger: true));

    /// <summary>
    /// A volume over a rectangle of the parent's floor that the player is in while the middle of its feet is on it, or
    /// while any of the body is seen over it by a camera that looks along +z, as a cap hides the near edge of a price
    /// tag. So it is smaller than the rectangle by the width of the body, except on the camera's side, where it reaches
    /// as far as the far side of the cap is seen beyond the feet. Over the part of it that lies <paramref name="nearest"/>
    /// the camera, as a price tag before its slab, a second volume also reaches beyond the sides as far as the head and
    /// the cap are seen beside the feet, so that they are seen over its side corners; the rest keeps to the middle of
    /// the body, so that whoever runs across the slab is not in it for long enough to pay.
    /// </summary>
    public static SceneObject Footing(this SceneObject parent, Plot area, Plot? nearest = null)
    {
        var (aside, over) = (Manager.SeenAside - Manager.RADIUS, Manager.SeenOver - Manager.RADIUS);
        var inner = area.Grown(-Manager.RADIUS) with { South = area.South - over };
        var footing = parent.Node("Trigger").With(Volume(inner));
        if (nearest is { } near)
            footing.With(Volume(new Plot(near.West - aside, near.South - over, near.East + aside, near.North)));
        return footing;
    }

    private static BoxCollider Volume(Plot floor) =>
        new()
        {
            IsTrigger = true,
            Size = new Vector3(floor.Width, HEIGHT, floor.Depth),
            Center = floor.Center + Vector3.UnitY * HEIGHT / 2,
        };

    /// <summary>
    /// A volume over a circle of the parent's floor that the player is in while the middle of its body is inside it.
    /// </summary>
    public static SceneObject Footing(this SceneObject parent, float radius, Place at) =>
        parent
            .Node("Trigger", at)
            .With(
                new SphereCollider
                {
                    IsTrigger = true,
                    Radius = MathF.Max(radius - Manager.RADIUS, 0.05f),
                    Center = Vector3.UnitY * Manager.HEIGHT / 2,
                }
            );

    /// <summary>
    /// A volume over a circle of the parent's floor that stands by itself, which the player is in while its feet reach
    /// <see cref="RIM_OVERLAP"/> into the circle, or while any of the body is seen over it by a camera that looks along
    /// +z, as over a price tag: beside the feet as far as the head is seen, and on the camera's side as far as the cap
    /// is. It reaches towards the camera no further than the parent's <paramref name="nearest"/> line, where something
    /// that stands between, such as a counter, keeps the feet from where the body would be seen over the circle.
    /// </summary>
    public static SceneObject SeenFooting(this SceneObject parent, float radius, Place at, float nearest)
    {
        var rounding = radius - Manager.RADIUS;
        var core = new Plot(-Manager.SeenAside, -Manager.SeenOver, Manager.SeenAside, Manager.RADIUS - RIM_OVERLAP);
        var reach = core.Grown(rounding);
        reach = reach with { South = MathF.Max(reach.South, nearest - at.Position.Z) };
        return parent
            .Node("Trigger", at)
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(reach.Width, HEIGHT, reach.Depth),
                    Rounding = rounding,
                    Center = reach.Center + Vector3.UnitY * HEIGHT / 2,
                }
            );
    }

    private static BoxCollider Standing(float width, float depth, bool isTrigger, float rounding = 0) =>
        new()
        {
            IsTrigger = isTrigger,
            Size = new Vector3(width, HEIGHT, depth),
            Rounding = rounding,
            Center = Vector3.UnitY * HEIGHT / 2,
        };
}
