using SeasideHotel.Engine.Scene;
using SeasideHotel.Engine.Time;

namespace SeasideHotel.Engine.Physics;

/// <summary>
/// A loose thing of unit mass. Unless it is kinematic it flies under gravity, lands on solids with the size of its
/// object's collider, skids to a halt, and then sleeps until it is pushed or moved.
/// </summary>
public sealed class Body : Component
{
    private const float FRICTION = 12;

    private readonly Action _wake;

    public Body() => _wake = () => Runtime.Physics.AwakeBodies.Include(this, IsRunning && !IsKinematic);

    /// <summary>A kinematic body is moved by code alone.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector3.Zero;
            if (IsRunning)
                _wake();
        }
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>Pushes it for the length of one fixed step.</summary>
    public void AddForce(Vector3 force)
    {
        if (IsKinematic || !IsRunning)
            return;

        Velocity += force * Clock.FIXED_STEP;
        _wake();
    }

    internal void Step()
    {
        var physics = Runtime.Physics;
        Velocity += physics.Gravity * Clock.FIXED_STEP;
        var shape = SceneObject.Get<Collider>()?.Measure() ?? Shape.Capsule(Transform.Position, 0, 0);
        var (moved, isGrounded) = physics.Slide(shape, stepHeight: 0, Velocity * Clock.FIXED_STEP);
        Transform.Position += moved;
        if (!isGrounded)
            return;

        var skid = moved.OnGround().AtHeight(0) / Clock.FIXED_STEP;
        Velocity = skid.MoveTowards(Vector3.Zero, FRICTION * Clock.FIXED_STEP);
        if (Velocity != Vector3.Zero)
            return;

        // A transform announces a move only if it was read since the last one.
        _ = Transform.Matrix;
        physics.AwakeBodies.Remove(this);
    }

    protected override void OnEnable()
    {
        Transform.Moved += _wake;
        _wake();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _wake;
        Velocity = Vector3.Zero;
        _wake();
    }
}
