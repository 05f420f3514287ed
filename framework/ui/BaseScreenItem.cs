namespace SeasideHotel.Framework.UI;

/// <summary>
/// A screen. It plays its opening and closing clips when its object has them, and its non-public, writable properties
/// are filled with services before <see cref="OnInitialized"/>.
/// </summary>
public abstract class BaseScreenItem : Component, IScreenItem
{
    private Action? _onClose;
    private bool _hasPlayedOut;

    public bool IsDestroy { get; set; }
    public virtual float OpenAnimationDuration => FindClip(OpenScreenAnimationName)?.Duration ?? 0;
    public virtual float CloseAnimationDuration => FindClip(CloseScreenAnimationName)?.Duration ?? 0;
    public abstract string ScreenName { get; }
    public virtual bool CanCloseByBack => true;
    public virtual bool HasBlackScreen => true;
    public virtual bool IsActive => SceneObject.IsActive;
    public virtual bool HasLogEvent => true;

    protected static IScreenStack ScreenHandler => Shared.ScreenHandler;
    protected static IServiceProvider ServiceProvider => Shared.ServiceProvider;
    protected static IToast ToastNotification => Shared.ToastNotification;
    protected ClipPlayer? Animation { get; private set; }
    protected virtual string OpenScreenAnimationName => "PanelAnimationOpen";
    protected virtual string CloseScreenAnimationName => "PanelAnimationClose";

    private static Services Shared =>
        Runtime.Current.Globals.Get<Services>()
        ?? throw new InvalidOperationException("The screens have not been given their services yet.");

    /// <summary>Gives all screens of the running game what they share. The host calls it before it shows any.</summary>
    public static void Initialization(
        IScreenStack screenHandler,
        IServiceProvider serviceProvider,
        IToast toastNotificationHandler
    ) => Runtime.Current.Globals.Set(new Services(screenHandler, serviceProvider, toastNotificationHandler));

    public virtual void OnInitialized()
    {
        Animation = SceneObject.Get<ClipPlayer>();
        Transform.LocalScale = Vector3.One;
    }

    public virtual void OnShow(Action? onClose, bool showAnimation)
    {
        // The closing clip leaves its last pose behind, in which the screen is as good as invisible.
        if (_hasPlayedOut && CloseAnimationDuration > 0)
            Animation?.Rewind();

        _hasPlayedOut = false;
        if (showAnimation)
            PlayAnimation(OpenScreenAnimationName);

        _onClose = onClose ?? _onClose;
        StopAllRoutines();
        SetActivation(true);
    }

    public virtual void OnHide(bool isDeactivate, float delay)
    {
        if (isDeactivate && !TryPlayOut(delay > 0 ? delay : CloseAnimationDuration))
            Deactivate();
    }

    public virtual void OnClose(float delay)
    {
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
        if (!TryPlayOut(delay == 0 ? CloseAnimationDuration : delay))
            ForceExit();
    }

    public virtual void OnRequestCloseScreen(bool isLastScreen, bool showOpenAnimation)
    {
        if (CanCloseByBack && !isLastScreen)
            ScreenHandler.CloseScreen(ScreenName, showOpenAnimation);
    }

    public void SetActivation(bool state)
    {
        SceneObject.SetActive(state);
        if (state)
            Transform.BringToFront();
        else if (IsDestroy)
            SceneObject.Destroy();
    }

    protected void PlayAnimation(string animationName)
    {
        if (FindClip(animationName) is not null)
            Animation?.Play(animationName);
    }

    protected static IEnumerator<Wait> WaitAndAction(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    /// <summary>
    /// Plays the closing clip and switches off afterwards, unless there is no time or nothing to see.
    /// </summary>
    private bool TryPlayOut(float seconds)
    {
        if (seconds <= 0 || !SceneObject.IsActiveInHierarchy)
            return false;

        _hasPlayedOut = true;
        PlayAnimation(CloseScreenAnimationName);
        StartRoutine(WaitAndAction(seconds, Deactivate));
        return true;
    }

    private void Deactivate() => SceneObject.SetActive(false);

    private void ForceExit() => SetActivation(false);

    private Clip? FindClip(string name) => Animation?.Clips.FirstOrDefault(clip => clip.Name == name);

    private sealed record Services(
        IScreenStack ScreenHandler,
        IServiceProvider ServiceProvider,
        IToast ToastNotification
    );
}
