using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Physics;

/// <summary>
/// A volume that moves, turns and scales with its object. A trigger only reports overlaps; any other collider is solid,
/// unless it belongs to something that moves about by itself (a <see cref="Body"/> or a character).
/// </summary>
public abstract class Collider : Component
{
    private readonly Action _onMoved;

    private protected Collider() => _onMoved = () => Runtime.Physics.Invalidate(this);

    public bool IsTrigger { get; init; }

    /// <summary>The middle of the volume, in its object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The box in the world that it fits into.</summary>
    public Bounds Bounds => Measure().Bounds;

    internal bool IsSolid => !IsTrigger && this is not CharacterCapsule && SceneObject.Get<Body>() is null;

    /// <summary>Its shape when it was last filed in the spatial index.</summary>
    internal Shape Shape { get; set; }

    internal bool IsStale { get; set; }
    internal bool NeedsTest { get; set; }
    internal bool HasListeners { get; set; }
    internal List<Overlap> Overlaps { get; } = [];

    internal abstract Shape Measure();

    protected sealed override void OnEnable()
    {
        Transform.Moved += _onMoved;
        Runtime.Physics.Invalidate(this);
    }

    protected sealed override void OnDisable()
    {
        Transform.Moved -= _onMoved;
        Runtime.Physics.Remove(this);
    }
}

/// <summary>A box that may be yawed. Tilted, it counts as the upright box around it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>How much its edges are rounded off, within its size: half its width makes a slot of one.</summary>
    public float Rounding { get; init; }

    internal override Shape Measure()
    {
        var right = Transform.Right.OnGround().Normalized();
        if (right == Vector2.Zero)
            right = Vector2.UnitX;

        var unyaw = new Matrix4x4(right.X, 0, -right.Y, 0, 0, 1, 0, 0, right.Y, 0, right.X, 0, 0, 0, 0, 1);
        var size = Bounds.Around(Vector3.Zero, Size).Transformed(Transform.Matrix * unyaw).Size;
        var rounding = Rounding * MathF.Max(Transform.Scale.X, Transform.Scale.Z);
        return new Shape(
            Transform.ToWorld(Center),
            Vector3.Max(size / 2 - new Vector3(rounding), Vector3.Zero),
            right,
            rounding
        );
    }
}

/// <summary>A ball, which grows with the longest axis of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    internal override Shape Measure()
    {
        var scale = Transform.Scale;
        return Shape.Capsule(Transform.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0);
    }
}
