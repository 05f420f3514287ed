namespace SeasideHotel.Game.Presentation;

/// <summary>
/// Hosts the screen system: opens the heads-up display, passes on the back key and takes toasts down.
/// </summary>
public sealed class UIManager : Component, IUIEventHandler
{
    private const float HUD_DELAY = 1;

    private readonly Dictionary<IToastItem, Routine> _toastTimers = [];

    // The screen system is constructed with this manager, so it can only arrive afterwards, as a property.
    private IUIOperation? UIOperation { get; set; }

    public void Initialization(
        IUpdateTask updateTask,
        IScreenStack screenStack,
        IServiceProvider serviceProvider,
        IToast toast,
        IEvent eventBus
    )
    {
        BaseScreenItem.Initialization(screenStack, serviceProvider, toast);
        eventBus.ListenToStartupEvent(OnStartup);
        updateTask.RegisterUpdateTask(OnUpdate);
    }

    public void OnToastRises(float showTimeLength, IToastItem toast)
    {
        _toastTimers.GetValueOrDefault(toast)?.Stop();
        _toastTimers[toast] = StartRoutine(HideToast(toast, showTimeLength));
    }

    private void OnUpdate()
    {
        if (Runtime.Input.WasPressed(EKey.Escape))
            UIOperation?.ApplyBackButton();

        UIOperation?.SystemUpdate();
    }

    private static void OnStartup(IServiceProvider services) =>
        services.Require<ITaskRunner>().StartRoutineTask(OpenMainMenu(services));

    private static IEnumerator<Wait> OpenMainMenu(IServiceProvider services)
    {
        yield return Wait.EndOfFrame;
        var screens = services.Require<IScreenStack>();
        yield return Wait.Seconds(HUD_DELAY);
        screens.ShowScreen(MainMenuScreen.SCREEN_NAME, ECanvasType.MainCanvas, EPreviousScreenAct.Close);
    }

    private static IEnumerator<Wait> HideToast(IToastItem toast, float delay)
    {
        yield return Wait.Seconds(delay);
        toast.Activation = false;
    }
}
