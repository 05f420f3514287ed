using System.Diagnostics;
using System.Runtime.CompilerServices;
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Tests.Support;

/// <summary>
/// A real runtime on a manual clock, with a data folder of its own. A test that leaves an error in the log without
/// having taken it out fails when the sandbox is disposed.
/// </summary>
public sealed class Sandbox : IDisposable
{
    public const float FRAME = 0.02f;

    private static readonly TimeSpan WorkerTimeout = TimeSpan.FromSeconds(60);

    private readonly Catalog _catalog;
    private readonly Host _host;

    public Sandbox(Catalog? catalog = null, Func<Host, Host>? adjustHost = null)
    {
        var host = new Host
        {
            DataFolder = Directory.CreateTempSubdirectory("seaside-").FullName,
            Log = Log,
            DeviceId = "0123456789abcdef0123456789abcdef",
            Seed = 1,
            IsOnline = () => true,
        };
        DataFolder = host.DataFolder;
        _catalog = catalog ?? new Catalog();
        _host = adjustHost?.Invoke(host) ?? host;
        Runtime = new Runtime(_catalog, _host);
    }

    public Runtime Runtime { get; private set; }
    public RecordedLog Log { get; } = new();
    public string DataFolder { get; }

    /// <summary>The real time that each frame is said to take.</summary>
    public float FrameTime { get; set; } = FRAME;

    /// <summary>Puts a component on a new, live object.</summary>
    public T Add<T>(T component, Vector3 at = default)
        where T : Component
    {
        var sceneObject = new SceneObject(typeof(T).Name) { Transform = { LocalPosition = at } };
        sceneObject.Add(component);
        Runtime.Scenes.Add(sceneObject);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameTime);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails the test when that takes longer than it may.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (var frames = (int)(withinSeconds / FrameTime); !condition(); frames--)
        {
            if (frames <= 0)
                Assert.Fail($"Not within {withinSeconds} s: {awaited}\n{Log}");

            Step();
        }
    }

    /// <summary>
    /// Keeps the main thread going, with game time standing still, until worker threads have got that far.
    /// </summary>
    public void WaitFor(Func<bool> condition)
    {
        var started = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started) > WorkerTimeout)
                Assert.Fail($"The worker threads never finished.\n{Log}");

            Runtime.Step(0);
            spinner.SpinOnce();
        }
    }

    public void Await(Task task)
    {
        WaitFor(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Ends the runtime and starts another on the same data folder.</summary>
    public void Restart(bool quitCleanly = true, Action? whileDown = null)
    {
        if (quitCleanly)
            Runtime.Quit();

        Runtime.Dispose();
        whileDown?.Invoke();
        Runtime = new Runtime(_catalog, _host);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (Log.TakeErrors() is [_, ..] errors)
            Assert.Fail($"Errors were logged:\n{string.Join('\n', errors.Distinct().Take(10))}");
    }
}
