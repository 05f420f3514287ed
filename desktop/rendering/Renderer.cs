using System.Diagnostics;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Draws a runtime's frames. It needs an open window, and belongs to the thread that opened it.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>The heights between which shadows fall on things in view.</summary>
    private const float LOWEST = -1.5f;
    private const float HIGHEST = 7;

    /// <summary>Wind and water start over after this many seconds, before single precision makes them judder.</summary>
    private const double TIME_PERIOD = 3600;

    /// <summary>The side of the pictures that the first frame copies, which is not a power of two.</summary>
    private const int WARM_UP_SIDE = 3;

    /// <summary>How long a frame may spend on taking in a world that has appeared all at once.</summary>
    private static readonly TimeSpan CatchingUp = TimeSpan.FromMilliseconds(12);

    private readonly Runtime _runtime;
    private readonly GpuAssets _assets = new();
    private readonly FlatBatch _inWorld;
    private readonly FlatBatch _overWorld;
    private readonly FlatBatch _onScreen;
    private WorldRenderer? _world;
    private Surface? _samples;
    private Surface? _window;
    private bool _isWarm;
    private bool _hasSeenWorld;
    private (Surface Target, Matrix4x4? ToClip, Action? Show)? _drawn;

    public Renderer(Runtime runtime)
    {
        _runtime = runtime;
        (_inWorld, _overWorld, _onScreen) = (new FlatBatch(_assets), new FlatBatch(_assets), new FlatBatch(_assets));
    }

    /// <summary>Until there is one, the first frames are spared setting up its shadows and shaders.</summary>
    private bool HasWorld =>
        _runtime.Drawables is not { Scenery.Count: 0, Movers.Count: 0, Lines.Count: 0, Emitters.Count: 0 }
        || !_runtime.Canvases.InDrawOrder(ECanvasSpace.World).IsEmpty;

    /// <summary>
    /// Draws the frame for the window to show next, all but its end, which <paramref name="show"/> is called for in
    /// the next call or in <see cref="ShowDrawn"/>. A software renderer spends the end of each frame on a few heavy
    /// tiles while most of its threads wait, and the next frame is simulated, chosen and its shadows cast meanwhile.
    /// </summary>
    public void DrawToWindow(Action show)
    {
        var (width, height) = (_runtime.Display.Width, _runtime.Display.Height);
        if (_window?.HasSize(width, height) != true)
        {
            ShowDrawn();
            _window = Surface.OfWindow(width, height);
        }

        var isFirst = !_isWarm;
        if (isFirst)
            WarmUp(_window);

        // A screen that opens with several portraits gets them a third of a portrait a frame, rather than stall for all
        // at once.
        _assets.PortraitsAllowed = 1;
        Draw(_window, Stopwatch.GetTimestamp() + (long)(CatchingUp.TotalSeconds * Stopwatch.Frequency), show);

        // Nothing of a frame before is left to finish meanwhile, and the first showing of a window is slow: the first
        // frame, which is slow already, bears it rather than the second.
        if (isFirst)
            ShowDrawn();
    }

    /// <summary>Finishes the frame that <see cref="DrawToWindow"/> left, if any, and shows it.</summary>
    public void ShowDrawn()
    {
        if (_drawn is not var (target, toClip, show))
            return;

        _drawn = null;
        if (toClip is not null)
            _samples!.CopyTo(target);

        target.Begin();
        if (toClip is { } worldToClip)
            _overWorld.Flush(worldToClip, EDepth.Ignore);

        var pixelsToClip =
            Matrix4x4.CreateScale(2f / target.Width, 2f / target.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        _onScreen.Flush(pixelsToClip, EDepth.Ignore);
        show?.Invoke();
    }

    /// <summary>Draws the frame off screen, and returns its packed colours in rows from the top.</summary>
    public uint[] DrawToPixels()
    {
        ShowDrawn();
        using var picture = Surface.OfColors(_runtime.Display.Width, _runtime.Display.Height);
        _assets.PortraitsAllowed = int.MaxValue;
        Draw(picture, deadline: long.MaxValue, show: null);
        ShowDrawn();
        return picture.Read();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_world, _samples, _inWorld, _overWorld, _onScreen, _assets])
            part?.Dispose();
    }

    /// <summary>
    /// Does in the first frame what would otherwise stall a later one. A software renderer builds its ways of copying
    /// pictures, and of drawing letters on the screen and in the world, when each is first used, and a letter is drawn
    /// into the atlas when it is first laid out. The window and the portraits have sides that are not powers of two, for
    /// which it builds other ways than for those that are.
    /// </summary>
    private void WarmUp(Surface window)
    {
        _isWarm = true;
        for (var character = ' '; character <= '~'; character++)
            _ = _assets.Typeface[character];

        using var samples = Surface.Multisampled(WARM_UP_SIDE, WARM_UP_SIDE);
        using var picture = Surface.OfColors(WARM_UP_SIDE, WARM_UP_SIDE);
        samples.Begin();
        Surface.Clear();
        _inWorld.AddUnseenLetter();
        _inWorld.Flush(Matrix4x4.Identity, EDepth.Test);
        samples.CopyTo(picture);
        samples.CopyTo(window);
        window.Begin();
        _onScreen.AddUnseenLetter();
        _onScreen.Flush(Matrix4x4.Identity, EDepth.Ignore);
        picture.Begin();
        _ = picture.Read();
    }

    /// <summary>
    /// Leaves the frame drawn but for its end: copying the world out of its many samples a pixel, and drawing over
    /// it. The frame before is finished as late as may be, once this frame's world is chosen and its shadows cast.
    /// </summary>
    private void Draw(Surface target, long deadline, Action? show)
    {
        _assets.Daylight = _runtime.Drawables.Daylight;
        var camera = HasWorld ? _runtime.Drawables.Camera : null;
        var isReady = camera is not null && PrepareWorld(camera, target, deadline);
        ShowDrawn();
        if (isReady)
            _world!.SoftenShadows();

        // Everything is gathered before anything is drawn, because gathering may take a portrait.
        foreach (var canvas in _runtime.Canvases.InDrawOrder(ECanvasSpace.Screen))
            _onScreen.Add(canvas);

        var view = isReady ? View.Of(camera!, _runtime.Display.Aspect) : (View?)null;
        var isDrawn = view is { } seen && DrawWorld(camera!, seen, deadline);
        if (!isDrawn)
        {
            target.Begin();
            Surface.Clear(_runtime.Drawables.Camera?.Background ?? Color.Black);
        }

        _drawn = (target, isDrawn ? view!.Value.ToClip : null, show);
    }

    /// <summary>Takes in the world and chooses what to draw of it. False when it is not to be drawn in this frame.</summary>
    private bool PrepareWorld(Camera camera, Surface target, long deadline)
    {
        var (drawables, view) = (_runtime.Drawables, View.Of(camera, _runtime.Display.Aspect));
        var seen = view.Slice(LOWEST, HIGHEST);

        // The shadow maps and the smooth-edged picture take a while to make: a frame that may wait makes each in a
        // frame of its own, before the world is taken in, and not in the frame in which the world appears, which has
        // set it up.
        var mayWait = deadline != long.MaxValue;
        if (_world is null)
        {
            if (mayWait && !_hasSeenWorld)
            {
                _hasSeenWorld = true;
                return false;
            }

            _world = new WorldRenderer(_assets, new ShadowGrid(Tiles: 8, TileTexels: 256, SmallestTile: 12));
            if (mayWait)
                return false;
        }

        if (_samples?.HasSize(target.Width, target.Height) != true)
        {
            ShowDrawn();
            var isFirst = _samples is null;
            _samples?.Dispose();
            _samples = Surface.Multisampled(target.Width, target.Height);
            if (isFirst && mayWait)
                return false;
        }

        if (!_world.CatchUp(drawables, view, drawables.Daylight, seen, deadline))
            return false;

        _world.Prepare(view, drawables.Daylight, seen, drawables);
        return true;
    }

    /// <summary>Draws the world into its samples, with what is drawn in it. False when it is not drawn in full yet.</summary>
    private bool DrawWorld(Camera camera, in View view, long deadline)
    {
        var drawables = _runtime.Drawables;
        foreach (var line in drawables.Lines)
            _inWorld.Add(line);
        foreach (var canvas in _runtime.Canvases.InDrawOrder(ECanvasSpace.World))
            (canvas.IsAlwaysOnTop ? _overWorld : _inWorld).Add(canvas);

        var time = (float)(_runtime.Clock.Time % TIME_PERIOD);
        if (_world!.IsRehearsing)
        {
            // Into one pixel, which is never shown.
            _samples!.Begin(0, 0, 1);
            if (!_world.Rehearse(view, drawables.Daylight, time, deadline))
            {
                _inWorld.Flush(view.ToClip, EDepth.Test);
                _overWorld.Flush(view.ToClip, EDepth.Ignore);
                return false;
            }
        }

        _samples!.Begin();
        Surface.Clear(camera.Background);
        _world.Draw(view, drawables.Daylight, time);
        _inWorld.Flush(view.ToClip, EDepth.Test);
        return true;
    }
}
