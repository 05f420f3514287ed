namespace SeasideHotel.Content.Modelling;

/// <summary>Where a part goes: scaled, then turned, then moved. The default leaves it as it is.</summary>
public readonly record struct Place(Vector3 Position)
{
    // Kept as the difference from 1, so that the default value does not shrink things to nothing.
    private Vector3 Stretch { get; init; }

    public Vector3 Angles { get; private init; }
    public Vector3 Scale => Vector3.One + Stretch;
    public Quaternion Rotation => Rotations.Euler(Angles);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public static implicit operator Place(Vector3 position) => new(position);

    public static Place At(float x, float y, float z) => new(new Vector3(x, y, z));

    /// <summary>On the ground.</summary>
    public static Place At(float x, float z) => At(x, 0, z);

    public static Place At(Vector2 ground, float height = 0) => new(ground.AtHeight(height));

    public static Place Up(float height) => At(0, height, 0);

    /// <summary>Positive degrees turn +z towards +x.</summary>
    public Place Turned(float yaw) => this with { Angles = Angles + new Vector3(0, yaw, 0) };

    /// <summary>Positive pitch leans the top towards +z, positive roll leans it towards -x.</summary>
    public Place Tilted(float pitch = 0, float roll = 0) => this with { Angles = Angles + new Vector3(pitch, 0, roll) };

    public Place Scaled(float factor) => Scaled(factor, factor, factor);

    public Place Scaled(float x, float y, float z) =>
        this with
        {
            Stretch = Scale * new Vector3(x, y, z) - Vector3.One,
        };
}
