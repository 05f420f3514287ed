using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Screens;
using SeasideHotel.Content.Start;
using static SeasideHotel.Content.Screens.Widgets;

namespace SeasideHotel.Content.Markers;

/// <summary>The signs in the world that say where to stand, what is missing and how far a job has got.</summary>
public static class Signs
{
    /// <summary>How much longer a floor sign is drawn than it is wide, so that it keeps its shape from the camera.</summary>
    public const float FLOOR_STRETCH = 1.2f;

    /// <summary>How many of a world canvas's pixels make a unit.</summary>
    private const float PIXELS = 100;

    private static readonly Mesh ZoneMesh = new Model()
        .Disc(0.84f, Paint.Fade(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.55f)), sides: 28)
        .Ring(0.84f, 1, Color.White, sides: 28);

    private static readonly Clip Breathing = new Clip("Breathing", 1.6f, loops: true).Scale(
        "",
        (0, 1),
        (0.8f, 1.06f),
        (1.6f, 1)
    );

    private static readonly Clip Bobbing = new Clip("Bobbing", 1.1f, loops: true).Move(
        "",
        t => Vector3.UnitY * 22 * MathF.Sin(MathF.PI * t)
    );

    /// <summary>A circle on the floor that says "stand here". It has no trigger of its own.</summary>
    public static SceneObject Zone(
        this SceneObject parent,
        Place at = default,
        Color? color = null,
        Sprite? icon = null,
        float radius = 1.1f
    )
    {
        var zone = parent.Node("Zone", at);
        zone.Node("Circle", Up(0.06f).Scaled(radius))
            .With(new MeshRenderer(ZoneMesh, Material.Glow) { Color = color ?? Palette.Teal })
            .Playing(Breathing);
        if (icon is not null)
            zone.FloorIcon(icon, size: radius, Up(0.09f));
        return zone;
    }

    /// <summary>A world canvas that lies on the floor, drawn long so that it keeps its shape from the camera.</summary>
    public static SceneObject FloorSign(this SceneObject parent, string name, Place at) =>
        parent.WorldCanvas(name, at.Tilted(pitch: 90).Scaled(1, FLOOR_STRETCH, 1));

    /// <summary>The floor that a panel of a floor sign covers, the panel being centred on the sign's place.</summary>
    public static Plot FloorArea(Vector3 at, Vector2 pixels) =>
        Plot.Around(at, pixels.X / PIXELS, pixels.Y * FLOOR_STRETCH / PIXELS);

    /// <summary>
    /// A circle on the floor that says "stand here", over a trigger that counts whoever's feet are on it. One that
    /// stands by itself, such as the desk's, already counts feet that are well onto its drawn rim, and a body that is
    /// seen over it from the camera's side, up to the parent's <paramref name="seenUpTo"/> line.
    /// </summary>
    public static SceneObject StandingZone(
        this SceneObject parent,
        Place at,
        Color color,
        Sprite? icon = null,
        float radius = 1.1f,
        float? seenUpTo = null
    )
    {
        var trigger = seenUpTo is { } nearest ? parent.SeenFooting(radius, at, nearest) : parent.Footing(radius, at);
        trigger.Zone(color: color, icon: icon, radius: radius);
        return trigger;
    }

    public static Image FloorIcon(this SceneObject parent, Sprite icon, float size, Place at) =>
        parent.FloorSign("FloorIcon", at.Scaled(size)).Picture("Icon", icon, Square(100));

    /// <summary>A world canvas that leans towards the camera and is seen through whoever stands before it.</summary>
    public static SceneObject Sign(this SceneObject parent, string name, Place at = default) =>
        parent.WorldCanvas(name, at.Tilted(pitch: StartScene.CAMERA_PITCH), isAlwaysOnTop: true);

    /// <summary>A ring round an icon, which starts hidden. Its root is the object to show, and to make a billboard of.</summary>
    public static (SceneObject Root, Image Fill, Image Background) ProgressRing(
        this SceneObject parent,
        Sprite icon,
        Place at = default
    )
    {
        var ring = parent.Sign("ProgressRing", at).Hidden();
        ring.Picture("Rim", Skin.Disc, Square(166), Palette.Ink);
        var background = ring.Picture("Background", Skin.Disc, Square(154), Palette.White);
        var fill = ring.Picture("Fill", Skin.Ring, Square(150), Palette.Lime, EFill.Radial);
        ring.Picture("Icon", icon, Square(92));
        return (ring, fill, background);
    }

    /// <summary>A bobbing bubble that shows what has run out. It starts hidden, and points down at its place.</summary>
    public static SceneObject NeedBadge(this SceneObject parent, Sprite icon, Place at = default)
    {
        var badge = parent.Sign("NeedBadge", at).Hidden();
        var bubble = badge.Element("Bubble").Playing(Bobbing);
        var tail = bubble.Picture("Tail", Skin.Pointer, Centred(0, 24, 70, 60), Palette.Red);
        tail.Transform.LocalRotation = Rotations.Euler(0, 0, 180);
        bubble.Picture("Rim", Skin.Disc, Centred(0, 105, 156, 156), Palette.Red);
        bubble.Picture("Face", Skin.Disc, Centred(0, 105, 132, 132), Palette.White);
        bubble.Picture("Icon", icon, Centred(0, 105, 104, 104));
        return badge;
    }

    /// <summary>The bouncing arrow, with its tip on the place. It starts hidden.</summary>
    public static SceneObject InvitingArrow(this SceneObject parent, Place at = default)
    {
        var holder = parent.Node("InvitingArrow", at.Scaled(0.7f)).Hidden();
        holder.AddChild(Guidance.Arrow.Build());
        return holder;
    }

    private static Rect Square(float size) => Centred(0, 0, size, size);
}
