/*
 * Simulates particles in world space, so those already shed do not follow their emitter when it
 * moves. Enabling books the style's burst and lists the emitter in the runtime's drawables; each
 * Animate step then ages, moves and removes particles before it adds new ones. Look turns one into
 * a matrix and a colour, by an index below Count that holds only until the next step or disabling.
 */
using System.Runtime.InteropServices;
using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Graphics;

/// <summary>Sheds particles into the world while it is running; they vanish with it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, IAnimated
{
    private readonly List<Particle> _particles = [];
    private int _burstLeft;
    /// <summary>
    /// Particles due but not yet shed; the fraction is carried over, so 2.5 due sheds two now and
    /// leaves 0.5 for the next step.
    /// </summary>
    private float _owed;

    public ParticleStyle Style => style;
    public int Count => _particles.Count;

    /// <summary>Where and in which colour the style's mesh is drawn for one of the particles.</summary>
    public (Matrix4x4 Matrix, Color Color) Look(int index, Quaternion cameraRotation)
    {
        var particle = _particles[index];
        var life = particle.Age / particle.Lifetime;
        // Takes effect before the rotation below, so a camera-facing particle, whose axis is z,
        // spins within the picture plane.
        var tumble = Quaternion.CreateFromAxisAngle(particle.Axis, float.DegreesToRadians(style.Spin * particle.Age));
        var rotation = (style.FacesCamera ? cameraRotation : Transform.Rotation) * tumble;
        var matrix =
            Matrix4x4.CreateScale(particle.Size * style.Growth(life)) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = particle.Position;
        return (matrix, style.FadesOut ? particle.Color.WithAlpha(particle.Color.A * (1 - life)) : particle.Color);
    }

    void IAnimated.Animate(float deltaTime)
    {
        // Particles are structs, changed in place through this span, so the list must not grow or
        // shrink until the loop is done.
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            particle.Age += deltaTime;
            // Without the floor a long step would turn particles back: a drag of 4 over 0.5
            // seconds gives a factor of -1.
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
        // The square root keeps directions from crowding the middle of the cone: a draw of 0.25
        // already strays by half of Spread.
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
