using SeasideHotel.Engine.Navigation;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Physics;

/// <summary>A collider that a cast touched, and how far the cast had come by then.</summary>
public readonly record struct CastHit(Collider Collider, float Distance);

/// <summary>
/// The colliders and bodies of a runtime. A step costs what moved in it; whatever rests is not looked at.
/// </summary>
public sealed class PhysicsWorld
{
    public const int ALL_LAYERS = -1;

    private const float FARTHEST_CAST = 1e5f;
    private const float TOUCH = 1e-3f;
    private const float THINNEST_MOVER = 0.05f;

    private readonly ColliderGrid _all = new();
    private readonly ColliderGrid _solids = new();
    private readonly ColliderGrid _listening = new();
    private readonly Queue<Collider> _stale = [];
    private readonly Queue<Collider> _untested = [];
    private readonly List<Collider> _found = [];
    private readonly List<Person> _nobody = [];
    private readonly Triggers _triggers = new();

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal LiveList<Body> AwakeBodies { get; } = new();

    /// <summary>
    /// Sweeps a sphere, and writes the colliders that it touches, triggers and those it starts in included, into
    /// <paramref name="hits"/> until that is full. They are in no particular order.
    /// </summary>
    /// <param name="layerMask">Bit n admits the objects of layer n.</param>
    /// <returns>The number of hits written.</returns>
    public int SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<CastHit> hits,
        float maxDistance = float.MaxValue,
        int layerMask = ALL_LAYERS
    )
    {
        FileStale();
        direction = direction.Normalized();
        maxDistance = MathF.Min(maxDistance, FARTHEST_CAST);
        _all.Query(Swept(origin, direction * maxDistance, radius), _found);

        var count = 0;
        foreach (var collider in _found)
        {
            if (count == hits.Length)
                break;

            if ((layerMask & (1 << collider.SceneObject.Layer)) == 0)
                continue;

            var distance = DistanceToTouch(collider.Shape, origin, radius, direction);
            if (distance <= maxDistance)
                hits[count++] = new CastHit(collider, distance);
        }

        return count;
    }

    internal void Step()
    {
        AwakeBodies.Run(static body => body.Step());
        FileStale();
        while (_untested.TryDequeue(out var collider))
        {
            collider.NeedsTest = false;
            if (!collider.IsRunning)
                continue;

            // An overlap that nobody would hear of is not looked for: a coin ignores the rest of its pile.
            (collider.HasListeners ? _all : _listening).Query(collider.Shape.Bounds, _found);
            _triggers.Test(collider, _found);
        }

        _triggers.Report();
    }

    /// <summary>
    /// How much of a displacement the solids, and the <paramref name="people"/> if any, allow a shape, and whether it
    /// then stands on one.
    /// </summary>
    internal (Vector3 Moved, bool IsGrounded) Slide(
        in Shape shape,
        float stepHeight,
        Vector3 displacement,
        List<Person>? people = null,
        Vector2 seenReach = default
    )
    {
        FileStale();
        var radius = MathF.Max(shape.Radius + MathF.Min(shape.Extents.X, shape.Extents.Z), THINNEST_MOVER);
        var start = shape.Center with { Y = shape.Bottom };

        // Sliding can lead anywhere within the length of the move, and edging aside looks as far as it may go.
        var aside = MathF.Max(Slider.REACH_ASIDE, seenReach.Length());
        _solids.Query(Swept(start, Vector3.Zero, 2 * radius + aside + displacement.OnGround().Length()), _found);
        var feet = start;
        var isGrounded = new Slider(
            _found,
            people ?? _nobody,
            radius,
            shape.Top - shape.Bottom,
            stepHeight,
            seenReach
        ).Move(ref feet, displacement);
        return (feet - start, isGrounded);
    }

    internal void Invalidate(Collider collider)
    {
        if (!collider.IsStale)
            _stale.Enqueue(collider);
        collider.IsStale = true;
    }

    /// <summary>
    /// Whether a collider is solid, and whether anybody listens to it, depends on the components beside it.
    /// </summary>
    internal void OnComponentAdded(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is Collider collider)
                Invalidate(collider);
        }
    }

    internal void Remove(Collider collider)
    {
        _all.Include(collider, false);
        _solids.Include(collider, false);
        _listening.Include(collider, false);
        _triggers.EndAll(collider);
    }

    private static Bounds Swept(Vector3 from, Vector3 displacement, float radius)
    {
        var size = new Vector3(2 * radius);
        return Bounds.Around(from, size).Union(Bounds.Around(from + displacement, size));
    }

    // The gap to a convex shape closes ever more slowly along a line, so stepping by the present rate never overshoots.
    private static float DistanceToTouch(in Shape shape, Vector3 origin, float radius, Vector3 direction)
    {
        for (var distance = 0f; distance <= FARTHEST_CAST; )
        {
            var offset = shape.OffsetTo(origin + direction * distance);
            var gap = offset.Length() - shape.Radius - radius;
            if (gap <= TOUCH * MathF.Max(1, distance * TOUCH))
                return distance;

            var closingRate = -Vector3.Dot(offset.Normalized(), direction);
            if (closingRate <= 0)
                break;

            distance += gap / closingRate;
        }

        return float.PositiveInfinity;
    }

    private void FileStale()
    {
        while (_stale.TryDequeue(out var collider))
        {
            collider.IsStale = false;
            if (!collider.IsRunning)
                continue;

            collider.Shape = collider.Measure();
            collider.HasListeners = Triggers.AreHeardOn(collider.SceneObject);
            _all.Include(collider, true);
            _solids.Include(collider, collider.IsSolid);
            _listening.Include(collider, collider.HasListeners);
            if (!collider.NeedsTest)
                _untested.Enqueue(collider);
            collider.NeedsTest = true;
        }
    }
}
