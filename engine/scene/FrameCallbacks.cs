namespace SeasideHotel.Engine.Scene;

/// <summary>A component that is called at every fixed step.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>A component that is called once a frame.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that is called once a frame, after everything else has moved.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A component that hears when the application gains or loses the focus.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool hasFocus);
}

/// <summary>A component that hears when the application is about to end.</summary>
public interface IQuitListener
{
    void OnQuit();
}

/// <summary>An engine component that moves things between the per-frame and the late callbacks.</summary>
internal interface IAnimated
{
    void Animate(float deltaTime);
}

/// <summary>The running components, by the callbacks they take, in the order in which they began to run.</summary>
internal sealed class FrameCallbacks
{
    private readonly LiveList<Component> _unstarted = new();
    private readonly LiveList<IFixedUpdate> _fixed = new();
    private readonly LiveList<IUpdate> _update = new();
    private readonly LiveList<IAnimated> _animated = new();
    private readonly LiveList<ILateUpdate> _late = new();
    private readonly LiveList<IFocusListener> _focus = new();
    private readonly LiveList<IQuitListener> _quit = new();

    public void Include(Component component, bool isRunning, bool needsStart)
    {
        _unstarted.Include(component, isRunning && needsStart);
        _fixed.Include(component, isRunning);
        _update.Include(component, isRunning);
        _animated.Include(component, isRunning);
        _late.Include(component, isRunning);
        _focus.Include(component, isRunning);
        _quit.Include(component, isRunning);
    }

    public void Start()
    {
        // A start callback may bring more components to life, and those too start before their first update.
        while (_unstarted.Count > 0)
        {
            _unstarted.Run(
                _unstarted,
                static (component, unstarted) =>
                {
                    unstarted.Remove(component);
                    component.Start();
                }
            );
        }
    }

    public void FixedUpdate() => _fixed.Run(static component => component.FixedUpdate());

    public void Update() => _update.Run(static component => component.Update());

    public void Animate(float deltaTime) =>
        _animated.Run(deltaTime, static (component, deltaTime) => component.Animate(deltaTime));

    public void LateUpdate() => _late.Run(static component => component.LateUpdate());

    public void FocusChanged(bool hasFocus) =>
        _focus.Run(hasFocus, static (component, hasFocus) => component.OnFocusChanged(hasFocus));

    public void Quit() => _quit.Run(static component => component.OnQuit());
}
