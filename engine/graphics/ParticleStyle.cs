namespace SeasideHotel.Engine.Graphics;

/// <summary>
/// What one kind of particle looks like and how it flies. Pairs are ranges that each particle draws from.
/// </summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    public Material Material { get; init; } = Material.Unlit;
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once when the emitter becomes active.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second for as long as it stays active.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the box, around the emitter, in which they appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from <see cref="Direction"/>.</summary>
    public float Spread { get; init; }

    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The downward pull; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second of tumbling; none keeps them as the emitter is turned.</summary>
    public float Spin { get; init; }

    /// <summary>
    /// Whether the mesh's -z side is turned to the camera. They then spin in the plane of the picture.
    /// </summary>
    public bool FacesCamera { get; init; }

    /// <summary>
    /// The factor on the size over a life from 0 to 1. Unless told otherwise they pop in and shrink away.
    /// </summary>
    public Func<float, float> Growth { get; init; } = age => MathF.Min(1, MathF.Min(age * 8, (1 - age) * 3));

    /// <summary>Whether they grow clear with age, which needs a transparent material.</summary>
    public bool FadesOut { get; init; }
}
