using SeasideHotel.Desktop.Rendering;
using SeasideHotel.Tests.Window;

namespace SeasideHotel.Bench;

/// <summary>
/// A lawn with a few boxes on it, seen from the game's height, that never changes. Its frames take as long as the
/// machine lets them: a view over them compares two runs better than milliseconds do.
/// </summary>
internal sealed class PlainScene : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly Renderer _renderer;

    public PlainScene(Desktop.Platform.Window window)
    {
        _box.Add(new MeshRenderer(Shapes.Floor(200, Color.Hex(0x9AD67A))) { IsScenery = true });
        for (var x = -2; x <= 2; x++)
        for (var z = 0; z <= 4; z++)
            _box.Add(
                new MeshRenderer(Shapes.Cube(1, Color.Hex(0xE8D9B5))) { IsScenery = true },
                new Vector3(3 * x, 0.5f, 3 * z)
            );

        var camera = _box.Add(
            new Camera
            {
                Near = 1,
                Far = 100,
                Background = Color.Hex(0xBFE6F5),
            }
        );
        camera.Transform.Rotation = Rotations.Euler(50, 0, 0);
        camera.Transform.Position = new Vector3(0, 14, -8);
        _renderer = new Renderer(_box.Runtime);
        Action present = window.Present;
        _box.Runtime.Drawing += () => _renderer.DrawToWindow(present);
    }

    public FrameTimes Frames { get; } = new();

    /// <summary>Draws a few frames, taken in turns with the game's so that a busy spell on the machine slows both.</summary>
    public void Draw(int frames = 20)
    {
        for (var i = 0; i < frames; i++)
            Frames.Step(_box);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _box.Dispose();
    }
}
