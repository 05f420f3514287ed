using SeasideHotel.Engine.Platform;
using SeasideHotel.Engine.Time;

namespace SeasideHotel.Engine.Scene;

/// <summary>
/// A piece of behaviour or data on a scene object. It hears of its own life through the overridable callbacks, and of
/// the frame through the interfaces it implements (<see cref="IUpdate"/> and its kin). Its own methods may be called
/// while it is inactive.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _wasCreated;
    private bool _wasStarted;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");

    public Transform Transform => SceneObject.Transform;
    public Runtime Runtime => SceneObject.Runtime;

    /// <summary>The component's own switch; it runs only while its object is active as well.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether routines of this component may still be running, which spares the others a search.</summary>
    internal bool HasRoutines { get; set; }

    internal bool IsOnActiveObject => !IsDestroyed && _sceneObject is { IsActiveInHierarchy: true };

    /// <summary>
    /// Runs a routine up to its first wait at once, and on from there frame by frame, until it ends, is stopped, or
    /// this component's object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Removes this component, and only it, at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(this);

    public override string ToString() => $"{_sceneObject?.Name} ({GetType().Name})";

    /// <summary>Called once, when its object is first active in a scene; the whole tree is built by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the per-frame callbacks of the first frame in which it runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Called once, and only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called when it is put on its object, which may still be dormant.</summary>
    private protected virtual void OnAttach() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{this} is already on a scene object.");

        _sceneObject = sceneObject;
        OnAttach();
    }

    /// <summary>Catches up with the state of its switch and its object, with the callbacks that this takes.</summary>
    internal void Refresh()
    {
        if (IsOnActiveObject && !_wasCreated)
        {
            _wasCreated = true;
            Guarded(static self => self.OnCreate());
        }

        if (!IsOnActiveObject && HasRoutines)
            StopAllRoutines();

        var shouldRun = IsOnActiveObject && Enabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Runtime.Callbacks.Include(this, shouldRun, needsStart: !_wasStarted);
        Guarded(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        _wasStarted = true;
        OnStart();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (_wasCreated)
            Guarded(static self => self.OnDestroy());
    }

    private void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
