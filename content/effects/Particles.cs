/*
 * Defines small white meshes and the styles that colour, throw and scale them, which Emitter then
 * attaches to a scene object. Static initialisers run from top to bottom, so the order here
 * matters: Upright comes before the meshes that it stands up, the meshes before the styles that
 * use them, and Confetti before Leaves, which copies it. The meshes are about one unit across, so
 * that a style's Size reads as a width in units. They are white because the styles bring the
 * colours.
 */
namespace SeasideHotel.Content.Effects;

/// <summary>The kinds of particle. <see cref="Emitter"/> puts any of them into a tree.</summary>
public static class Particles
{
    // Flat shapes are modelled on the ground and stood up to face the camera.
    private static readonly Place Upright = default(Place).Tilted(pitch: -90);

    /// <summary>
    /// A radius of 0.5 makes it one unit wide. Eight sides are enough for drops drawn at a third of
    /// a unit or less.
    /// </summary>
    private static readonly Mesh Dot = new Model().Disc(0.5f, Color.White, Upright, sides: 8);
    /// <summary>
    /// Its fade stops at a quarter of full alpha, and Steam's own colour thins it further.
    /// </summary>
    private static readonly Mesh Puff = new Model().Disc(
        0.5f,
        Paint.Fade(Color.White, Color.White.WithAlpha(0.25f)),
        Upright,
        sides: 10
    );
    private static readonly Mesh Twinkle = new Model().Patch(
        Outlines.Star(0.5f, 0.15f, points: 4),
        Color.White,
        Upright
    );
    private static readonly Mesh Star = new Model().Patch(Outlines.Star(0.5f, 0.24f), Color.White, Upright);
    /// <summary>
    /// Two tiles back to back, the second turned over to face down and 15% darker. Confetti and
    /// Leaves do not face the camera but tumble, so both sides come into view, and the change of
    /// shade shows the turning.
    /// </summary>
    private static readonly Mesh Paper = new Model()
        .Tile(1, 0.55f, Color.White)
        .Tile(1, 0.55f, Color.White.Darker(0.15f), default(Place).Tilted(pitch: 180));
    /// <summary>
    /// The fade runs the other way from that of Puff, from faint to opaque.
    /// </summary>
    private static readonly Mesh Bubble = new Model().Disc(
        0.5f,
        Paint.Fade(Color.White.WithAlpha(0.2f), Color.White),
        Upright,
        sides: 10
    );
    /// <summary>
    /// Left lying flat, without Upright, because it is drawn on water and Ripples does not turn it
    /// to the camera.
    /// </summary>
    private static readonly Mesh Ripple = new Model().Ring(0.4f, 0.5f, Color.White, sides: 14);
    /// <summary>
    /// Flat for the same reason as the ripple. Its fade goes down to no alpha at all, where Puff
    /// stops at a quarter.
    /// </summary>
    private static readonly Mesh Foam = new Model().Disc(
        0.5f,
        Paint.Fade(Color.White, Color.White.WithAlpha(0)),
        sides: 6
    );

    /// <summary>
    /// Drawn on a grid 8 wide and 10 high, then scaled by 0.1 to 0.8 by 1 unit. The second five
    /// corners are the first five with both signs turned, so a change to one corner needs the same
    /// change to its opposite.
    /// </summary>
    private static readonly Mesh LetterZ = new Model().Patch(
        Outlines.Polygon(
            (-4, 5),
            (4, 5),
            (4, 3),
            (-1, -2.8f),
            (4, -2.8f),
            (4, -5),
            (-4, -5),
            (-4, -3),
            (1, 2.8f),
            (-4, 2.8f)
        ),
        Color.White,
        Upright.Scaled(0.1f)
    );

    /// <summary>One burst, big enough for a room.</summary>
    public static ParticleStyle Confetti { get; } =
        new(Paper)
        {
            Colors = [.. Palette.Festive, Palette.Teal, Palette.Lime],
            Burst = 90,
            Area = new(2, 0.5f, 2),
            Spread = 48,
            Speed = (9, 19),
            Gravity = 9,
            Drag = 2.2f,
            Spin = 520,
            Lifetime = (1.4f, 2.2f),
            Size = (0.35f, 0.55f),
        };

    /// <summary>One burst, from a strip of land as wide as the hotel that has just been cleared.</summary>
    public static ParticleStyle Leaves { get; } =
        Confetti with
        {
            Colors = [Palette.Leaf, Palette.Lime, Palette.DeepLeaf, Palette.Sun],
            Area = new(22, 1, 12),
            Size = (0.6f, 1),
        };

    /// <summary>One burst, for somebody who has got better at something.</summary>
    public static ParticleStyle Stars { get; } =
        new(Star)
        {
            Colors = [Palette.Sun, Palette.Gold, Palette.White],
            Burst = 18,
            Area = new(1, 1.5f, 1),
            Spread = 55,
            Speed = (4, 8),
            Gravity = 4,
            Drag = 1.5f,
            Spin = 200,
            FacesCamera = true,
            Lifetime = (0.9f, 1.4f),
            Size = (0.45f, 0.8f),
        };

    /// <summary>One burst, for something that has just become clean.</summary>
    public static ParticleStyle Sparkles { get; } =
        new(Twinkle)
        {
            Colors = [Color.White, Palette.Sun.Lighter(0.4f), Palette.Sky.Lighter(0.5f)],
            Burst = 20,
            Area = new(2, 0.8f, 2),
            Spread = 60,
            Speed = (1.5f, 4),
            Drag = 2,
            Spin = 120,
            FacesCamera = true,
            Lifetime = (0.6f, 1.3f),
            Size = (0.6f, 1.1f),
        };

    /// <summary>
    /// Neither Burst nor Gravity is set: bubbles come singly and keep rising. At 12 a second,
    /// living 0.85 seconds on average, about ten are in the air at once.
    /// </summary>
    public static ParticleStyle Bubbles { get; } =
        new(Bubble)
        {
            Material = Material.Glow,
            Colors = [Color.White, Palette.Sky.Lighter(0.4f)],
            Rate = 12,
            Area = new(1.1f, 0.2f, 1.1f),
            Spread = 35,
            Speed = (0.8f, 1.8f),
            FacesCamera = true,
            Lifetime = (0.6f, 1.1f),
            Size = (0.25f, 0.55f),
        };

    /// <summary>
    /// The burst of one shows a letter at once, where the rate alone would leave a wait of about
    /// 0.7 seconds. With a life of 2 seconds, some three letters are then in view. Age runs from 0
    /// to 1 over a life, and Growth takes the smaller of two lines: a letter starts at 0.35 of its
    /// size, reaches about 1.15 at age 0.8, is back to 0.6 at 0.9 and ends at 0. It shrinks away
    /// instead of fading, so the second line must reach 0 at age 1, or letters would vanish while
    /// still large.
    /// </summary>
    public static ParticleStyle Zs { get; } =
        new(LetterZ)
        {
            Colors = [Color.White, Palette.Sky.Lighter(0.6f)],
            Burst = 1,
            Rate = 1.4f,
            Direction = new(0.5f, 1, 0.4f),
            Spread = 12,
            Speed = (1.6f, 1.7f),
            FacesCamera = true,
            Lifetime = (2, 2),
            Size = (1, 1.1f),
            Growth = age => MathF.Min(0.35f + age, (1 - age) * 6),
        };

    /// <summary>Drops thrown up by a swimmer or a fountain.</summary>
    public static ParticleStyle Splashes { get; } =
        new(Dot)
        {
            Colors = [Color.White, Palette.Shallows.Lighter(0.6f)],
            Rate = 20,
            Area = new(0.6f, 0, 0.6f),
            Spread = 35,
            Speed = (2.5f, 4.5f),
            Gravity = 14,
            FacesCamera = true,
            Lifetime = (0.4f, 0.6f),
            Size = (0.16f, 0.32f),
        };

    /// <summary>Rings that spread on the water where the emitter is.</summary>
    public static ParticleStyle Ripples { get; } =
        new(Ripple)
        {
            Material = Material.Glow,
            Rate = 2.5f,
            Lifetime = (1.2f, 1.2f),
            Size = (2.6f, 2.6f),
            FadesOut = true,
            Growth = age => 0.3f + 0.7f * age,
        };

    /// <summary>Falls about three units from a shower head.</summary>
    public static ParticleStyle Spray { get; } =
        new(Dot)
        {
            Colors = [Color.White, Palette.Sky, Palette.Sky.Lighter(0.5f)],
            Rate = 60,
            Area = new(0.3f, 0, 0.3f),
            Direction = -Vector3.UnitY,
            Spread = 20,
            Speed = (3, 4),
            Gravity = 9,
            FacesCamera = true,
            Lifetime = (0.45f, 0.55f),
            Size = (0.13f, 0.22f),
        };

    /// <summary>
    /// Growth goes from 0.3 to 1.3 times the size, so the widest puff ends at about 1.7 units. It
    /// is largest when it dies, which is why it must also fade out, or it would disappear with a
    /// jump.
    /// </summary>
    public static ParticleStyle Steam { get; } =
        new(Puff)
        {
            Material = Material.Glow,
            Colors = [Color.White.WithAlpha(0.6f)],
            Rate = 3,
            Area = new(0.7f, 0, 0.7f),
            Spread = 15,
            Speed = (0.6f, 1),
            FacesCamera = true,
            Lifetime = (1.3f, 1.9f),
            Size = (0.9f, 1.3f),
            FadesOut = true,
            Growth = age => 0.3f + age,
        };

    /// <summary>Foam that stays on the water behind a boat.</summary>
    public static ParticleStyle Wake { get; } =
        new(Foam)
        {
            Material = Material.Glow,
            Rate = 36,
            Area = new(2, 0.04f, 0.6f),
            Lifetime = (0.7f, 1.4f),
            Size = (1, 1.6f),
            FadesOut = true,
            Growth = age => 0.4f + age,
        };

    /// <summary>Adds a child that sheds particles while it is active, and bursts anew whenever it becomes so.</summary>
    public static SceneObject Emitter(this SceneObject parent, ParticleStyle style, Place at = default) =>
        parent.Node("Particles", at).With(new ParticleEmitter(style));
}
