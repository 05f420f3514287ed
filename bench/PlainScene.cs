using SeasideHotel.Desktop.Rendering;
using SeasideHotel.Tests.Window;

namespace SeasideHotel.Bench;

/// <summary>
/// A lawn with a few boxes on it, seen from the game's height, that never changes. Its frames take as long as the
/// machine lets them: a view over them compares two runs better than milliseconds do.
/// </summary>
internal sealed class PlainScene : IDisposable
{
    private const int FRAMES = 160;

    private readonly Sandbox _box = new();
    private readonly Renderer _renderer;

    private PlainScene(Desktop.Platform.Window window)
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

    /// <summary>Sets the scene up, adds the times of some frames of it, and lets it go.</summary>
    public static void Draw(Desktop.Platform.Window window, FrameTimes frames)
    {
        using var scene = new PlainScene(window);
        for (var i = 0; i < FRAMES; i++)
            frames.Step(scene._box);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _box.Dispose();
    }
}
