using SeasideHotel.Engine.Assets;
using SeasideHotel.Engine.Audio;
using SeasideHotel.Engine.Graphics;
using SeasideHotel.Engine.Input;
using SeasideHotel.Engine.Navigation;
using SeasideHotel.Engine.Physics;
using SeasideHotel.Engine.Platform;
using SeasideHotel.Engine.Scene;
using SeasideHotel.Engine.Time;
using SeasideHotel.Engine.Tweening;
using SeasideHotel.Engine.UI;

namespace SeasideHotel.Engine;

/// <summary>
/// One running engine. It owns every piece of engine state and advances it a frame at a time; the thread that creates
/// it is its main thread. It needs no window: whoever drives it supplies the frame times and reads what to draw.
/// </summary>
public sealed class Runtime : IDisposable
{
    // Flows into worker tasks, and keeps runtimes that live side by side in one process apart.
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly MainThread _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Runtime? _outerRuntime = Ambient.Value;
    private bool _hasQuit;

    public Runtime(Catalog catalog, Host host)
    {
        Host = host;
        MakeCurrent();
        Random = new Random(host.Seed);
        CosmeticRandom = new Random(~host.Seed);
        Preferences = new Preferences(host.DataFolder);
        Web = new Web(host.WallClock);
        Assets = new AssetLibrary(catalog);
        Scenes = new SceneSet(this, catalog);
        Speakers = new Speakers(Clock, Drawables);
        Routines = new RoutineScheduler(Clock);
        Canvases = new CanvasSet(Drawables);
        Input = new InputState(Clock, Canvases);
    }

    /// <summary>The runtime of the calling code, for services that are not part of a scene.</summary>
    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No runtime is running.");

    public Host Host { get; }
    public Clock Clock { get; } = new();
    public Display Display { get; } = new();
    public Globals Globals { get; } = new();

    /// <summary>The only source of chance for the rules: one seed and the same input give the same run.</summary>
    public Random Random { get; }

    public Preferences Preferences { get; }
    public Web Web { get; }
    public AssetLibrary Assets { get; }
    public SceneSet Scenes { get; }
    public PhysicsWorld Physics { get; } = new();
    public NavigationWorld Navigation { get; } = new();
    public Drawables Drawables { get; } = new();
    public CanvasSet Canvases { get; }
    public InputState Input { get; }
    public Speakers Speakers { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// The first malformed setting that nothing handled. The game cannot run on it, so whoever drives the runtime
    /// ends it.
    /// </summary>
    public SettingException? RefusedSetting { get; private set; }

    /// <summary>Raised once a frame when everything has moved: the moment to draw.</summary>
    public event Action? Drawing;

    internal static Runtime? CurrentOrNull => Ambient.Value;

    /// <summary>Chance for what is only seen, so that one more spark does not change the course of a game.</summary>
    internal Random CosmeticRandom { get; }

    internal FrameCallbacks Callbacks { get; } = new();
    internal RoutineScheduler Routines { get; }
    internal TweenScheduler Tweens { get; } = new();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();

        // Game time waits for a scene that is being built, so a slow machine misses nothing that a fast one sees.
        Clock.BeginFrame(realSeconds, isHeld: Scenes.IsLoading);

        // Assets first, so that an asset asked for by work brought back to this thread waits for the next frame, as
        // it would anywhere else, rather than make the same frame all the heavier: as the game starts, the services'
        // first work and the assets that it asks for were 35 to 60 ms together.
        Assets.DeliverLoads();
        _mainThread.RunPosted();
        Scenes.DeliverLoads();
        Input.BeginFrame();

        while (Clock.TryBeginFixedStep())
        {
            Callbacks.FixedUpdate();
            Physics.Step();
        }

        Callbacks.Start();
        Callbacks.Update();
        Routines.Update();
        Tweens.Update(Clock.DeltaTime);

        Navigation.Update(Clock.DeltaTime);
        Callbacks.Animate(Clock.DeltaTime);

        Callbacks.LateUpdate();
        Speakers.Update();
        Drawing?.Invoke();
        Routines.EndFrame();
        Scenes.RemoveDestroyed();
    }

    internal void Refuse(SettingException setting) => RefusedSetting ??= setting;

    /// <summary>Tells the components that the window gained or lost the focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        MakeCurrent();
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();

        Callbacks.FocusChanged(hasFocus);
    }

    /// <summary>Tells the components, once, that the application is about to end.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        MakeCurrent();
        _hasQuit = true;
        Callbacks.Quit();
        Web.Close();
        Preferences.Save();
    }

    /// <summary>
    /// Destroys every scene. Without a <see cref="Quit"/> before it, this is what a crash leaves behind.
    /// </summary>
    public void Dispose()
    {
        MakeCurrent();
        Web.Close();
        Scenes.UnloadAll();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Ambient.Value = _outerRuntime;
    }

    private void MakeCurrent()
    {
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }
}
