using SeasideHotel.Engine.Navigation;

namespace SeasideHotel.Engine.Physics;

/// <summary>
/// An upright capsule that goes where it is told as far as solids allow: it slides along walls, steps up kerbs and
/// rests on floors. It slides round navigation agents and bystanders too, but not round one on its own object. For an
/// object that stands on its origin, put the centre at half the height.
/// </summary>
public sealed class CharacterCapsule : Collider
{
    private readonly List<Person> _people = [];

    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 2;

    /// <summary>The highest kerb that it walks onto.</summary>
    public float StepHeight { get; init; } = 0.35f;

    /// <summary>
    /// How far beyond its feet, and which way along the ground, its drawn figure is seen to stand. Stopped by a face, it
    /// edges that far along it towards an opening that the figure already looks to stand in.
    /// </summary>
    public Vector2 SeenReach { get; init; }

    /// <summary>Whether the last move ended on a floor.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 displacement)
    {
        if (!IsRunning)
            return;

        var shape = Measure();
        var reach = shape.Radius + displacement.OnGround().Length();
        Runtime.Navigation.PeopleNear(Transform.Position.OnGround(), reach, SceneObject, _people);
        (var moved, IsGrounded) = Runtime.Physics.Slide(shape, StepHeight, displacement, _people, SeenReach);
        Transform.Position += moved;
        if (Runtime.Clock.DeltaTime > 0)
            Velocity = moved / Runtime.Clock.DeltaTime;
    }

    internal override Shape Measure()
    {
        var scale = Transform.Scale;
        return Shape.Capsule(Transform.ToWorld(Center), Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
    }
}
