namespace SeasideHotel.Desktop.Rendering;

/// <summary>Draws a runtime's frames. It needs an open window, and belongs to the thread that opened it.</summary>
public sealed class Renderer(Runtime runtime) : IDisposable
{
    /// <summary>The heights between which shadows fall on things in view.</summary>
    private const float LOWEST = -1.5f;
    private const float HIGHEST = 7;

    /// <summary>Wind and water start over after this many seconds, before single precision makes them judder.</summary>
    private const double TIME_PERIOD = 3600;

    private readonly GpuAssets _assets = new();
    private WorldRenderer? _world;
    private Surface? _samples;
    private Surface? _window;

    /// <summary>Draws the frame for the window to show next.</summary>
    public void DrawToWindow()
    {
        var (width, height) = (runtime.Display.Width, runtime.Display.Height);
        if (_window?.HasSize(width, height) != true)
            _window = Surface.OfWindow(width, height);

        Draw(_window);
    }

    /// <summary>Draws the frame off screen, and returns its packed colours in rows from the top.</summary>
    public uint[] DrawToPixels()
    {
        using var picture = Surface.OfColors(runtime.Display.Width, runtime.Display.Height);
        Draw(picture);
        return picture.Read();
    }

    public void Dispose()
    {
        _world?.Dispose();
        _samples?.Dispose();
        _assets.Dispose();
    }

    private void Draw(Surface target)
    {
        _assets.Daylight = runtime.Drawables.Daylight;
        if (runtime.Drawables.Camera is { } camera)
        {
            DrawWorld(camera, target);
        }
        else
        {
            target.Begin();
            Surface.Clear(Color.Black);
        }
    }

    private void DrawWorld(Camera camera, Surface target)
    {
        var (drawables, view) = (runtime.Drawables, View.Of(camera, runtime.Display.Aspect));
        _world ??= new WorldRenderer(_assets, shadowTileTexels: 256, smallestShadowTile: 12);
        _world.Scenery.Follow(drawables.Scenery);
        _world.Prepare(view, drawables.Daylight, view.Slice(LOWEST, HIGHEST), drawables);

        if (_samples?.HasSize(target.Width, target.Height) != true)
        {
            _samples?.Dispose();
            _samples = Surface.Multisampled(target.Width, target.Height);
        }

        _samples.Begin();
        Surface.Clear(camera.Background);
        _world.Draw(view, drawables.Daylight, (float)(runtime.Clock.Time % TIME_PERIOD));
        _samples.CopyTo(target);
    }
}
