using System.Runtime.InteropServices;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Graphics;

/// <summary>What one kind of particle looks like and how it flies. Pairs are ranges that each particle draws from.</summary>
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

    /// <summary>Whether the mesh's -z side is turned to the camera. They then spin in the plane of the picture.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>The factor on the size over a life from 0 to 1. Unless told otherwise they pop in and shrink away.</summary>
    public Func<float, float> Growth { get; init; } = age => MathF.Min(1, MathF.Min(age * 8, (1 - age) * 3));

    /// <summary>Whether they grow clear with age, which needs a transparent material.</summary>
    public bool FadesOut { get; init; }
}

/// <summary>Sheds particles into the world while it is running; they vanish with it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, IAnimated
{
    private readonly List<Particle> _particles = [];
    private int _burstLeft;
    private float _owed;

    public ParticleStyle Style => style;
    public int Count => _particles.Count;

    /// <summary>Where and in which colour the style's mesh is drawn for one of the particles.</summary>
    public (Matrix4x4 Matrix, Color Color) Look(int index, Quaternion cameraRotation)
    {
        var particle = _particles[index];
        var life = particle.Age / particle.Lifetime;
        var tumble = Quaternion.CreateFromAxisAngle(particle.Axis, float.DegreesToRadians(style.Spin * particle.Age));
        var rotation = (style.FacesCamera ? cameraRotation : Transform.Rotation) * tumble;
        var matrix =
            Matrix4x4.CreateScale(particle.Size * style.Growth(life)) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = particle.Position;
        return (matrix, style.FadesOut ? particle.Color.WithAlpha(particle.Color.A * (1 - life)) : particle.Color);
    }

    void IAnimated.Animate(float deltaTime)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            particle.Age += deltaTime;
            particle.Velocity *= MathF.Max(0, 1 - style.Drag * deltaTime);
            particle.Velocity.Y -= style.Gravity * deltaTime;
            particle.Position += particle.Velocity * deltaTime;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        // The burst waits for this step because a pooled effect is placed only after it was activated.
        _owed += _burstLeft + style.Rate * deltaTime;
        _burstLeft = 0;
        for (; _owed >= 1; _owed--)
            _particles.Add(Spawn(Runtime.CosmeticRandom));
    }

    protected override void OnEnable()
    {
        (_burstLeft, _owed) = (style.Burst, 0);
        Runtime.Drawables.Emitters.Add(this);
    }

    protected override void OnDisable()
    {
        _particles.Clear();
        Runtime.Drawables.Emitters.Remove(this);
    }

    private Particle Spawn(Random random)
    {
        var within = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        var stray =
            Rotations.Euler(0, 0, random.Range(0, 360)) * Rotations.Yaw(style.Spread * MathF.Sqrt(random.NextSingle()));
        var direction = (Transform.Rotation * Rotations.Look(style.Direction) * stray).Rotate(Vector3.UnitZ);
        return new Particle
        {
            Position = Transform.ToWorld(within * style.Area),
            Velocity = direction * random.Range(style.Speed.Min, style.Speed.Max),
            Axis = style.FacesCamera ? Vector3.UnitZ : random.NextRotation().Rotate(Vector3.UnitX),
            Color = random.Pick(style.Colors),
            Size = random.Range(style.Size.Min, style.Size.Max),
            Lifetime = random.Range(style.Lifetime.Min, style.Lifetime.Max),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Size;
        public float Lifetime;
        public float Age;
    }
}
