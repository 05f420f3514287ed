/*
 * Keeps the open screens in a list whose last element is the top one, and tells the host's event
 * handler of each change to it. The constructor starts loading the configuration, and LoadComplete
 * then builds the canvases, lock panel, toasts and dim panel; until that has succeeded, members
 * that need these parts throw through Loaded. ShowScreen takes a screen from the pool or creates
 * it, deals with the old top, then adds the new one. CloseScreen removes screens by name and shows
 * the uncovered one again. Screen callbacks may call back into this class, so the order of list
 * changes and calls matters.
 */
using SeasideHotel.Framework.Resources;

namespace SeasideHotel.Framework.UI;

/// <summary>
/// The stack of screens on two canvases, with the dim panel, the input lock and the toasts that they share.
/// </summary>
public sealed class UISystem : IScreenStack, IToast, IAspectRatio, IUIOperation
{
    public const string MAIN_CANVAS_TAG = "MainCanvas";
    public const string SCREEN_CANVAS_TAG = "ScreenCanvas";

    private const float BASE_ASPECT = 0.5624049f;
    private const float FITTER_MARGIN = 0.015f;
    private const double MATCH_HEIGHT_ABOVE_ASPECT = 0.56;
    private const float AT_ONCE = -1;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly Task _loading;
    private readonly IUIEventHandler _uiEventHandler;
    private readonly IDependencyInjector _dependencyInjector;
    /// <summary>
    /// Holds the first copy made for each name and keeps it after closing, so that the next showing
    /// reuses it. Extra copies never enter it.
    /// </summary>
    private readonly Dictionary<string, IScreenItem> _screenPool = [];
    private readonly List<IScreenItem> _screenStack = [];
    private IReadOnlyList<UIScreenItemData> _screenItems = [];
    /// <summary>
    /// A slot is null when the widget's root has no IToastItem; ToastAt reports that on use.
    /// </summary>
    private IToastItem?[] _toastPool = [];
    private ImageBlackPanel? _screenBackPanel;
    private Transform? _lockPanel;
    private Transform? _screenCanvasTransform;
    private Transform? _mainCanvasTransform;
    /// <summary>
    /// Serves as both the pool slot and the row of the next placed toast, and stays below the
    /// pool's length.
    /// </summary>
    private int _positionIndex;
    /// <summary>
    /// A flag and not a count: one unlock that includes the back key undoes any number of locks.
    /// </summary>
    private bool _backLockState;

    public UISystem(
        IUIEventHandler eventHandler,
        IUIResources? resources,
        IDependencyInjector? dependencyInjector,
        IServiceProvider serviceProvider
    )
    {
        _uiEventHandler = eventHandler;
        _dependencyInjector = dependencyInjector ?? new DefaultDependencyInjector(serviceProvider);
        // Load is async, so a failure in it is kept in the task for WaitForLoading and is not
        // thrown from here.
        _loading = Load(resources ?? new DefaultResourseLoader());
    }

    public IScreenItem? LastScreen => _screenStack is [.., var top] ? top : null;
    public int OpenScreenCount => _screenStack.Count;
    public float BaseAspect => BASE_ASPECT;
    public float CurrentAspect => _runtime.Display.Aspect;
    /// <summary>
    /// Half of the height outside the safe area, as if it were split evenly: a height of 2400 with
    /// a safe height of 2200 gives 100.
    /// </summary>
    public float TopSideSafeAreaOffset => (_runtime.Display.Height - _runtime.Display.SafeArea.Size.Y) / 2;

    private ImageBlackPanel BlackPanel => Loaded(_screenBackPanel);
    private Transform[] Canvases => [Loaded(_mainCanvasTransform), Loaded(_screenCanvasTransform)];

    /// <summary>Completes once screens can be shown, and fails with the reason when they never can.</summary>
    public Task WaitForLoading() => _loading;

    /// <summary>
    /// Ends on failure as well as on success, without raising the error; WaitForLoading carries the
    /// reason.
    /// </summary>
    public IEnumerator<Wait> WaitForLoadingRoutine()
    {
        while (!_loading.IsCompleted)
            yield return Wait.NextFrame;
    }

    public void ShowScreen(
        string? screenName,
        ECanvasType canvasType,
        EPreviousScreenAct previousScreenAct,
        Action? onClose = null
    ) => ShowScreen<IScreenItem>(screenName, canvasType, previousScreenAct, onClose);

    /// <summary>
    /// T must fit the component on the screen's template, since the result is cast to it. An empty
    /// name changes nothing and returns null.
    /// </summary>
    public T? ShowScreen<T>(
        string? screenName,
        ECanvasType canvasType,
        EPreviousScreenAct previousScreenAct,
        Action? onClose = null
    )
        where T : class, IScreenItem
    {
        if (string.IsNullOrEmpty(screenName))
            return null;

        // The canvas matters only when a copy is created; a pooled screen is not moved to another
        // one here.
        var parent = Loaded(canvasType == ECanvasType.MainCanvas ? _mainCanvasTransform : _screenCanvasTransform);
        if (!_screenPool.TryGetValue(screenName, out var screen))
            _screenPool[screenName] = screen = CreateScreen(screenName, parent);

        // ShowIn also runs the callback of a fade-out that is still pending, so other screens may
        // open or close at this point, before this one is on the stack.
        if (screen.HasBlackScreen)
            BlackPanel.ShowIn();
        else
            BlackPanel.Activation = false;

        // The pooled copy is already open, so a second one is made and marked as not to be kept.
        if (IsScreenInList(screenName))
        {
            screen = CreateScreen(screenName, parent);
            screen.IsDestroy = true;
        }

        // Must run before the new screen is added, because it takes LastScreen as the previous one
        // and counts the stack without the newcomer.
        SetPreviousScreenState(previousScreenAct, screen);
        _screenStack.Add(screen);
        screen.OnShow(onClose, showAnimation: true);
        _uiEventHandler.OnOpenScreen(screen);
        return (T)screen;
    }

    public void CloseScreen(string? screenName, bool showOpenAnimation)
    {
        if (string.IsNullOrEmpty(screenName))
            return;

        // A closing screen's callback may close others, so the walk never goes on from beyond the top.
        for (var index = _screenStack.Count - 1; index >= 0; index = Math.Min(index, _screenStack.Count) - 1)
        {
            // After a plain removal at index 2 of three, the walk goes on at min(2, 2) - 1 = 1. If
            // the callback closed another screen too, one is left and it goes on at min(2, 1) - 1
            // = 0.
            var closed = _screenStack[index];
            if (closed.ScreenName != screenName)
                continue;

            // Removed before OnClose, so that a callback already sees the stack without this
            // screen.
            _screenStack.RemoveAt(index);
            var uncovered = LastScreen;
            closed.OnClose(0);
            _uiEventHandler.OnCloseScreen(closed);
            // If a callback changed the top, the nested call has already dealt with the new one,
            // and showing the old one would be out of place.
            if (uncovered is not null && uncovered == LastScreen)
            {
                HandOverBlackPanel(closed, uncovered);
                // Once a screen with a dim background has closed, screens uncovered later in the
                // same walk also appear without animation.
                showOpenAnimation &= !closed.HasBlackScreen;
                ShowAgain(uncovered, showOpenAnimation);
            }

            // Nothing was uncovered, so HandOverBlackPanel did not run and the panel has to be
            // switched off here.
            if (_screenStack.Count == 0 && closed.HasBlackScreen)
                BlackPanel.DisableScreen();
        }
    }

    public void ClearScreens(bool isCloseLastScreen)
    {
        if (_screenStack is not [var bottom, ..])
            return;

        // The range yields a copy of the list, so a callback that changes the stack does not break
        // the loop.
        foreach (var screen in _screenStack[(isCloseLastScreen ? 0 : 1)..])
            ForceClose(screen);

        _screenStack.Clear();
        if (isCloseLastScreen)
            return;

        // The bottom screen was never closed; it goes back in and is shown again, even if it was
        // alone.
        _screenStack.Add(bottom);
        ShowAgain(bottom, showAnimation: false);
    }

    public Transform ShowBlackScreen()
    {
        BlackPanel.ShowIn();
        return BlackPanel.TransformRef;
    }

    /// <summary>
    /// The callback runs once the panel is clear, or earlier if the panel is faded in again before
    /// that.
    /// </summary>
    public void HideBlackScreen(Action? hideBlackPanelDone) => BlackPanel.FadeOut(hideBlackPanelDone);

    public bool IsScreenInList(string targetName) => FindScreenInStack<IScreenItem>(targetName) is not null;

    /// <summary>
    /// Searches from the bottom, so among copies of one name the lowest wins. The result is also
    /// null when that one is not a T.
    /// </summary>
    public T? FindScreenInStack<T>(string screenName)
        where T : class, IScreenItem => _screenStack.Find(screen => screen.ScreenName == screenName) as T;

    public void SetBackLockState(bool state) => _backLockState = state;

    public void ApplyBackButton()
    {
        if (_backLockState || LastScreen is not { } top)
            return;

        // Read before the request, because the screen may close itself in response and change the
        // count.
        var isLastScreen = _screenStack.Count == 1;
        top.OnRequestCloseScreen(isLastScreen, showOpenAnimation: !isLastScreen);
        if (isLastScreen)
            _uiEventHandler.OnCloseLastScreen();
    }

    public void LockAllInputs(bool isLockBack)
    {
        // Passing false leaves an existing back lock in place; UnlockAllInputs likewise clears it
        // only when passed true.
        _backLockState |= isLockBack;
        // Brought forward on each lock, since the dim panel may have moved to the front in the
        // meantime.
        Loaded(_lockPanel).BringToFront();
        Loaded(_lockPanel).SceneObject.SetActive(true);
    }

    public void UnlockAllInputs(bool isUnlockBack)
    {
        _backLockState &= !isUnlockBack;
        Loaded(_lockPanel).SceneObject.SetActive(false);
    }

    public void ChangeCanvasCamera(Camera? newCamera)
    {
        foreach (var canvas in Canvases)
            canvas.SceneObject.Require<Canvas>().Camera = newCamera;

        _uiEventHandler.OnCanvasCameraChange(newCamera);
    }

    public void SystemUpdate() { }

    public void ShowToast(string context, float lifeTime)
    {
        // Takes slot 0 without advancing the rotation, and leaves the widget's position as it is.
        var toast = ToastAt(0);
        toast.SetData(context);
        _uiEventHandler.OnToastRises(lifeTime, toast);
    }

    public void ShowToast(string context, EToastPlace typeMessage, float lifeTime)
    {
        var toast = ToastAt(_positionIndex);
        toast.SetData(context);
        toast.Position = ToastRows.Position(typeMessage, _positionIndex);
        // With three widgets, successive toasts at Up use rows 0, 1, 2, 0, at heights 550, 620,
        // 690, 550. An empty pool never gets here, as ToastAt throws first.
        _positionIndex = (_positionIndex + 1) % _toastPool.Length;
        _uiEventHandler.OnToastRises(lifeTime, toast);
    }

    public void AdjustAspect(SceneObject target)
    {
        if (CurrentAspect >= BASE_ASPECT)
            return;

        var fitter = target.Require<AspectFitter>();
        // Starts from the fitter's present ratio, so a second call on the same object narrows it
        // further.
        fitter.Ratio = CalculateFitterValue(fitter.Ratio, CurrentAspect);
    }

    /// <summary>
    /// A ratio of 1 on a display of aspect 0.45 gives 0.45 / 0.5624 - 0.015, about 0.785.
    /// </summary>
    public static float CalculateFitterValue(float aspectRatio, float cameraAspect) =>
        aspectRatio * cameraAspect / BASE_ASPECT - FITTER_MARGIN;

    /// <summary>The canvases match the display's width (0) when it is narrow, and otherwise its height (1).</summary>
    public float CalculateScaleFactor() =>
        (double)_runtime.Display.Width / _runtime.Display.Height > MATCH_HEIGHT_ABOVE_ASPECT ? 1 : 0;

    private async Task Load(IUIResources resources) =>
        LoadComplete(
            await RequiredAsset.Load<UIMainConfig>(
                UIMainConfig.RESOURCES_PATH,
                onLoadDone => resources.LoadResourceAsync(UIMainConfig.RESOURCES_PATH, onLoadDone)
            )
        );

    /// <summary>
    /// The canvases come first because the other parts are placed under the screen canvas. The dim
    /// panel comes last and makes itself the first sibling, which puts it behind the lock panel and
    /// the toasts.
    /// </summary>
    private void LoadComplete(UIMainConfig config)
    {
        _screenItems = config.ScreenItems;
        _mainCanvasTransform = FindCanvas(MAIN_CANVAS_TAG, config.MainCanvasTemplate, "main");
        _screenCanvasTransform = FindCanvas(SCREEN_CANVAS_TAG, config.ScreenCanvasTemplate, "screen");

        _lockPanel = config.ScreenLockPanel.Instantiate(_screenCanvasTransform).Transform;
        _lockPanel.SceneObject.SetActive(false);
        CreateToasts(config, _screenCanvasTransform);
        _screenBackPanel = config.ScreenBlackPanelTemplate.Instantiate().Require<ImageBlackPanel>();
        _screenBackPanel.Initialization("ScreensBlackScreen", _screenCanvasTransform);

        // Applied once by hand for the present size; the event covers later changes.
        MatchDisplay();
        _runtime.Display.Resized += MatchDisplay;
    }

    /// <summary>
    /// A canvas found in the scene wins over the template. With neither, the exception makes
    /// loading fail.
    /// </summary>
    private Transform FindCanvas(string tag, Template? template, string role) =>
        (_runtime.Scenes.FindWithTag(tag) ?? template?.Instantiate())?.Transform
        ?? throw new KeyNotFoundException($"The {role} canvas has not found");

    private void CreateToasts(UIMainConfig config, Transform parent)
    {
        const string NO_TEMPLATE = "ToastPrefab has no assign object";
        // A missing template is logged in any case, but stops loading only if the pool count is
        // above zero.
        if (config.PopupTemplate is null)
            Log.Error(NO_TEMPLATE);

        _toastPool = new IToastItem?[config.PopupPoolCount];
        for (var slot = 0; slot < _toastPool.Length; slot++)
        {
            var template = config.PopupTemplate ?? throw new InvalidOperationException(NO_TEMPLATE);
            _toastPool[slot] = template.Instantiate(parent).Get<IToastItem>();
            _toastPool[slot]?.Initialization();
        }
    }

    private void MatchDisplay()
    {
        foreach (var canvas in Canvases)
            canvas.SceneObject.Require<CanvasScaler>().MatchWidthOrHeight = CalculateScaleFactor();
    }

    /// <summary>
    /// Throws for a name that the configuration lacks: the default entry has no template. Services
    /// are injected before OnInitialized so that it can use them, and the screen stays inactive
    /// until it is shown.
    /// </summary>
    private IScreenItem CreateScreen(string screenName, Transform parent)
    {
        var template =
            _screenItems.FirstOrDefault(item => item.ScreenKey == screenName).ScreenTemplate
            ?? throw new KeyNotFoundException($"{screenName} not found");
        var screen = (IScreenItem)template.ComponentOf(template.Instantiate(parent));
        _dependencyInjector.Inject(screen);
        screen.OnInitialized();
        screen.SetActivation(false);
        return screen;
    }

    private void SetPreviousScreenState(EPreviousScreenAct act, IScreenItem newScreen)
    {
        if (LastScreen is not { } top)
            return;

        // Zero if the dimmed background goes away with the old top, which OnClose reads as the
        // length of its own closing clip.
        var delay = top.HasBlackScreen && !newScreen.HasBlackScreen ? 0 : top.OpenAnimationDuration;
        switch (act)
        {
            case EPreviousScreenAct.None:
                top.OnHide(isDeactivate: false, 0);
                _uiEventHandler.OnHideScreen(top);
                break;
            // When the top is the only screen, no case matches: it stays open and the host hears
            // nothing.
            case EPreviousScreenAct.Close when _screenStack.Count > 1:
                _screenStack.Remove(top);
                top.OnClose(delay);
                _uiEventHandler.OnCloseScreen(top);
                break;
            case EPreviousScreenAct.Queue:
                // The old top stays active only if it has no dim background and the new screen has
                // one, so that it can still be seen behind the dimming.
                top.OnHide(isDeactivate: top.HasBlackScreen || !newScreen.HasBlackScreen, delay);
                _uiEventHandler.OnHideScreen(top);
                break;
            case EPreviousScreenAct.ForceClose:
                _screenStack.Remove(top);
                ForceClose(top);
                break;
        }
    }

    private void HandOverBlackPanel(IScreenItem closed, IScreenItem uncovered)
    {
        // The panel is already as the uncovered screen needs it, so going from one dimmed screen
        // to another causes no new fade.
        if (uncovered.HasBlackScreen == BlackPanel.Activation)
            return;

        if (uncovered.HasBlackScreen)
            BlackPanel.ShowIn();
        else if (closed.CloseAnimationDuration > 0)
            BlackPanel.FadeOut(null);
        else
            BlackPanel.DisableScreen();
    }

    private void ShowAgain(IScreenItem screen, bool showAnimation)
    {
        // The callback given to ShowScreen is not passed a second time.
        screen.OnShow(null, showAnimation);
        _uiEventHandler.OnShowScreen(screen);
    }

    /// <summary>
    /// Leaves the stack alone, so the caller has to take the screen out. The host hears
    /// OnScreenForceClose in place of OnCloseScreen.
    /// </summary>
    private void ForceClose(IScreenItem screen)
    {
        screen.OnClose(AT_ONCE);
        _uiEventHandler.OnScreenForceClose(screen);
    }

    /// <summary>
    /// A slot beyond the pool and a widget without its component end in the same exception.
    /// </summary>
    private IToastItem ToastAt(int slot) =>
        _toastPool.ElementAtOrDefault(slot) ?? throw new InvalidOperationException("No toast widget is configured.");

    /// <summary>
    /// Guards the parts that LoadComplete sets; they stay null if loading fails.
    /// </summary>
    private static T Loaded<T>(T? part)
        where T : class => part ?? throw new InvalidOperationException("The screen system has not loaded yet.");
}
