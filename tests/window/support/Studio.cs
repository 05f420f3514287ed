using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SeasideHotel.Desktop.Rendering;

namespace SeasideHotel.Tests.Window;

/// <summary>
/// Takes pictures of runtimes through the real renderer. The graphics library is global and bound to one thread, so a
/// test run has one studio, with a display and a thread of its own, and any test may call it.
/// </summary>
public static class Studio
{
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<(Desktop.Platform.Window Window, VirtualDisplay Display)> Premises = new(Open);
    private static (Runtime Runtime, Renderer Renderer)? _sitter;

    /// <summary>Draws what the runtime's camera and canvases show now, and writes it to a PNG file.</summary>
    public static Picture Shoot(Runtime runtime, string path, int width = 540, int height = 960)
    {
        var picture = Shoot(runtime, width, height);
        picture.Save(path);
        return picture;
    }

    public static Picture Shoot(Runtime runtime, int width = 540, int height = 960)
    {
        if (runtime.Display.Size != new Vector2(width, height))
        {
            runtime.Display.Resize(width, height);
            runtime.Step(0);
        }

        uint[] pixels = [];
        Use((_, _) => pixels = RendererOf(runtime).DrawToPixels());
        return new Picture(width, height, pixels);
    }

    /// <summary>Draws a dormant model by itself on a lawn, seen as the game sees it unless told otherwise.</summary>
    public static Picture Shoot(
        SceneObject model,
        string path,
        int width = 800,
        int height = 800,
        float pitch = 50,
        float yaw = 0,
        float zoom = 1
    )
    {
        using var box = new Sandbox();
        box.Runtime.Scenes.Add(model);
        var bounds = model
            .AllInTree<MeshRenderer>()
            .Where(part => part.IsRunning)
            .Select(part => part.WorldBounds)
            .Aggregate((a, b) => a.Union(b));
        var distance = bounds.Size.Length() * 1.6f / zoom;
        box.Add(
            new MeshRenderer(Shapes.Floor(distance * 8, Color.Hex(0x9AD67A))) { IsScenery = true },
            bounds.Center with
            {
                Y = bounds.Min.Y - 0.01f,
            }
        );
        var camera = box.Add(
            new Camera
            {
                NarrowestView = 35,
                Near = distance / 10,
                Far = distance * 3,
                Background = Color.Hex(0xBFE6F5),
            }
        );
        camera.Transform.Rotation = Rotations.Euler(pitch, yaw, 0);
        camera.Transform.Position = bounds.Center - camera.Transform.Forward * distance;
        box.Step();
        return Shoot(box.Runtime, path, width, height);
    }

    /// <summary>Lends the window and its thread to a test, which has them to itself until it returns.</summary>
    public static void Use(Action<Desktop.Platform.Window, VirtualDisplay> work)
    {
        var (window, display) = Premises.Value;
        OnOwnThread(() =>
        {
            work(window, display);
            return true;
        });
    }

    private static T OnOwnThread<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private static Renderer RendererOf(Runtime runtime)
    {
        if (_sitter?.Runtime != runtime)
        {
            _sitter?.Renderer.Dispose();
            _sitter = (runtime, new Renderer(runtime));
        }

        return _sitter.Value.Renderer;
    }

    private static (Desktop.Platform.Window, VirtualDisplay) Open()
    {
        // The window system reads the native environment, of which .NET only keeps a copy.
        var display = new VirtualDisplay();
        setenv("DISPLAY", display.Name, overwrite: 1);
        new Thread(Work) { IsBackground = true }.UnsafeStart();
        return (OnOwnThread(() => new Desktop.Platform.Window()), display);

        static void Work()
        {
            foreach (var job in Jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        }
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
