namespace SeasideHotel.Engine.Graphics;

/// <summary>
/// A picture that never changes. It is made when it is first drawn, so a game without a window pays nothing.
/// </summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A picture painted in code, as packed colours (<see cref="Color.Pack"/>) in rows from the top.</summary>
public sealed class PaintedTexture(int width, int height, Func<uint[]> paint) : Texture(width, height)
{
    private readonly Lock _painting = new();
    private uint[]? _pixels;

    /// <summary>Painted when first asked for, and kept until they are taken.</summary>
    public ReadOnlySpan<uint> Pixels
    {
        get
        {
            lock (_painting)
                return _pixels ??= paint();
        }
    }

    /// <summary>
    /// The pixels, to do with as the taker likes. They are not kept: the game's one renderer has a copy of its own. A
    /// second renderer in the same process, as tests make, has them painted again when it first draws them.
    /// </summary>
    public uint[] TakePixels()
    {
        lock (_painting)
        {
            var pixels = _pixels ?? paint();
            _pixels = null;
            return pixels;
        }
    }
}

/// <summary>
/// A picture that the renderer takes of a dormant object tree, in the scene's sunlight and on a clear background. The
/// view looks at the middle of the subject, and the subject fills the picture at a <see cref="Zoom"/> of 1.
/// </summary>
public sealed class Portrait(int width, int height, Func<Scene.SceneObject> subject) : Texture(width, height)
{
    public float Pitch { get; init; } = 30;
    public float Yaw { get; init; }
    public float Zoom { get; init; } = 1;

    public Scene.SceneObject BuildSubject() => subject();
}

/// <summary>
/// A named picture for the interface. Its <paramref name="Border"/> pixels on each side never stretch.
/// </summary>
public sealed record Sprite(string Name, Texture Texture, float Border = 0)
{
    /// <summary>Solid white, to be tinted.</summary>
    public static Sprite Plain { get; } = new("Plain", new PaintedTexture(1, 1, () => [Color.White.Pack()]));
}
