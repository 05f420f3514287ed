using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Graphics;

/// <summary>The eye: it looks along its object's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to the top, in a window that is wide enough.</summary>
    public float FieldOfView { get; init; } = 35;

    /// <summary>Degrees from side to side that a narrow window still shows, by showing more above and below.</summary>
    public float NarrowestView { get; init; }

    /// <summary>Degrees from side to side that a wide window never exceeds, by showing less above and below.</summary>
    public float WidestView { get; init; } = 120;

    public float Near { get; init; } = 5;
    public float Far { get; init; } = 200;
    public Color Background { get; init; } = Color.Black;

    /// <summary>The tangents of half the view's width and half its height, in a picture of that shape.</summary>
    public Vector2 HalfView(float aspect)
    {
        static float Half(float degrees) => MathF.Tan(float.DegreesToRadians(degrees / 2));

        var halfWidth = Math.Clamp(Half(FieldOfView) * aspect, Half(NarrowestView), Half(WidestView));
        return new Vector2(halfWidth, halfWidth / aspect);
    }

    /// <summary>The display pixel at which a point in front of the camera is seen.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var seen = Transform.ToLocal(worldPoint);
        var fromCenter = new Vector2(seen.X, seen.Y) / (HalfView(Runtime.Display.Aspect) * seen.Z);
        return (fromCenter + Vector2.One) / 2 * Runtime.Display.Size;
    }

    protected override void OnEnable() => Runtime.Drawables.Camera = this;

    protected override void OnDisable()
    {
        if (Runtime.Drawables.Camera == this)
            Runtime.Drawables.Camera = null;
    }
}
