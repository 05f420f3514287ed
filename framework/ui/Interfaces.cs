namespace SeasideHotel.Framework.UI;

/// <summary>The two canvases that a screen can be shown on.</summary>
public enum ECanvasType
{
    MainCanvas,
    ScreenCanvas,
}

/// <summary>What showing a screen does to the one that was on top.</summary>
public enum EPreviousScreenAct
{
    /// <summary>It stays open and visible.</summary>
    None,

    /// <summary>It is closed, unless it is the only one.</summary>
    Close,

    /// <summary>It is hidden until it is on top again.</summary>
    Queue,

    /// <summary>It is closed at once, even if it is the only one.</summary>
    ForceClose,
}

/// <summary>How high on the display a toast appears.</summary>
public enum EToastPlace
{
    Up,
    Mid,
    Down,
}

/// <summary>A screen, as the stack drives it.</summary>
public interface IScreenItem
{
    /// <summary>Whether the game is dimmed behind it.</summary>
    bool HasBlackScreen { get; }

    string ScreenName { get; }
    bool HasLogEvent { get; }
    float CloseAnimationDuration { get; }
    float OpenAnimationDuration { get; }

    /// <summary>Marks an extra copy of a screen that was already open, which is not kept for reuse.</summary>
    bool IsDestroy { get; set; }

    void SetActivation(bool state);
    void OnInitialized();

    /// <summary>Called when it opens, and again whenever a screen above it closes.</summary>
    void OnShow(Action? onClose, bool showAnimation);

    /// <summary>A delay of 0 means the length of its closing clip, and a negative one means at once.</summary>
    void OnClose(float delay);

    void OnHide(bool isDeactivate, float delay);
    void OnRequestCloseScreen(bool isLastScreen, bool showOpenAnimation);
}

/// <summary>The open screens, which are shown and closed by name.</summary>
public interface IScreenStack
{
    IScreenItem? LastScreen { get; }
    int OpenScreenCount { get; }

    void ShowScreen(
        string? screenName,
        ECanvasType canvasType,
        EPreviousScreenAct previousScreenAct,
        Action? onClose = null
    );

    T? ShowScreen<T>(
        string? screenName,
        ECanvasType canvasType,
        EPreviousScreenAct previousScreenAct,
        Action? onClose = null
    )
        where T : class, IScreenItem;

    /// <summary>Closes every open screen of that name, the top one first.</summary>
    void CloseScreen(string? screenName, bool showOpenAnimation);

    Transform ShowBlackScreen();
    void HideBlackScreen(Action? hideBlackPanelDone);

    /// <summary>Closes the screens at once, keeping the bottom one unless told otherwise.</summary>
    void ClearScreens(bool isCloseLastScreen);

    bool IsScreenInList(string targetName);

    T? FindScreenInStack<T>(string screenName)
        where T : class, IScreenItem;

    void SetBackLockState(bool state);
}

/// <summary>Short messages in the configuration's toast widgets. Hiding them again is up to the host.</summary>
public interface IToast
{
    void ShowToast(string context, float lifeTime);
    void ShowToast(string context, EToastPlace typeMessage, float lifeTime);
}

/// <summary>The component on a toast widget.</summary>
public interface IToastItem
{
    bool Activation { get; set; }
    Vector2 Position { get; set; }
    void SetData(string context);
    void Initialization();
}

/// <summary>The shape of the display, against the one that the screens were laid out for.</summary>
public interface IAspectRatio
{
    float BaseAspect { get; }
    float TopSideSafeAreaOffset { get; }
    float CurrentAspect { get; }

    /// <summary>Narrows the object's aspect fitter on a display that is narrower than the base.</summary>
    void AdjustAspect(SceneObject target);
}

/// <summary>The input lock, the back key and the canvases' camera.</summary>
public interface IUIOperation
{
    void LockAllInputs(bool isLockBack);
    void UnlockAllInputs(bool isUnlockBack);
    void ChangeCanvasCamera(Camera? newCamera);
    void SystemUpdate();
    void ApplyBackButton();
}

/// <summary>
/// The host of the screen system, which is told of all that happens in it and hears what it chooses to.
/// </summary>
public interface IUIEventHandler
{
    void OnToastRises(float showTimeLength, IToastItem toast);

    /// <summary>The back key was pressed on the only open screen, which stays open.</summary>
    void OnCloseLastScreen() { }

    /// <summary>The screen is on top again.</summary>
    void OnShowScreen(IScreenItem screen) { }

    void OnCloseScreen(IScreenItem screen) { }

    void OnOpenScreen(IScreenItem screen) { }

    void OnHideScreen(IScreenItem screen) { }

    void OnScreenForceClose(IScreenItem screen) { }

    void OnCanvasCameraChange(Camera? newCamera) { }
}

/// <summary>Fetches the screen system's configuration.</summary>
public interface IUIResources
{
    void LoadResourceAsync(string assetName, Action<UIMainConfig?> onLoadDone);
}

/// <summary>Gives a new screen its services.</summary>
public interface IDependencyInjector
{
    void Inject(object elementBuffer);
}

/// <summary>A menu whose pages are dragged sideways.</summary>
public interface IMainMenuScrollHandler
{
    event Action? OnScrollBegin;
    event Action? OnDragEnd;
    event Action? OnMoveToContentCalled;

    float NormalPosition { get; }
    void MoveToContent(int contentIndex);
    void UpdateDrag(PointerSample eventData);
    void UpdateOnEndDrag(PointerSample eventData);
    void UpdateOnScroll(PointerSample eventData);
    void InitializePotentialDrag(PointerSample eventData);
    void BeginDrag(PointerSample eventData);
}

/// <summary>Marks a handler of interface input.</summary>
public interface IUIInputEventHandler;
