namespace SeasideHotel.Content.Rooms;

/// <summary>
/// Carries the floor plan to one side of the promenade. Meshes and points are mirrored, never transforms, which would
/// turn text and guests inside out.
/// </summary>
internal sealed class Side(ERoomSide roomSide, float sign)
{
    public static Side West { get; } = new(ERoomSide.Left, 1);
    public static Side East { get; } = new(ERoomSide.Right, -1);

    public ERoomSide RoomSide => roomSide;

    public Vector3 Point(Vector3 point) => point with { X = sign * point.X };

    public float Yaw(float yaw) => sign * yaw;

    public Mesh Mesh(Model model) => new Model().Add(model, default(Place).Scaled(sign, 1, 1));
}
