/*
 * Replaces, places and times toasts. The public overloads only choose an icon and a position and
 * pass both to Show, which fills the popup and starts a timer that ends in Hide. Initialization
 * must run before the first toast, because it takes the popup from the pool and puts it in the
 * array that Show reads. The field _lastToastObject is set only while a toast is up, and both the
 * check for repeats and Hide rely on it.
 */
namespace SeasideHotel.Game.Presentation;

/// <summary>Shows every toast in one popup, which it keeps on the screen canvas for the whole run.</summary>
public sealed class ToastNotificationService(ITaskRunner taskRunner, IPool pool) : IToastNotificationService
{
    private const float RESOURCE_ROW_Y = 300;

    private INotificationPopup[] _toastPool = [];
    private int _positionIndex;
    private INotificationPopup? _lastToastObject;
    private Routine? _lastToast;
    private ISpriteDatabase? _spriteDatabase;

    public void Initialization(ISpriteDatabase spriteDatabase)
    {
        _spriteDatabase = spriteDatabase;
        var canvas = Runtime.Current.Scenes.FindWithTag(UISystem.SCREEN_CANVAS_TAG);
        var popup =
            pool.GetGameBehavior<NotificationPopup>(NotificationPopup.POOL_NAME)
            ?? throw new KeyNotFoundException($"There is no pool named \"{NotificationPopup.POOL_NAME}\".");
        if (popup.SceneObject.TryGet<Rect>(out var rect))
        {
            popup.Transform.SetParentAndResetScale(canvas?.Transform);
            rect.Size = Vector2.Zero;
        }

        popup.Activation = false;
        _toastPool = [popup];
    }

    public void ShowToast(string context, float lifeTime) => Show(context, sprite: null, position: null, lifeTime);

    public void ShowToast(string context, string spriteName, float lifeTime) =>
        Show(
            context,
            _spriteDatabase?.GetPersistSprite(spriteName + ResourceCostUI.RESOURCE_ICON_SUFFIX),
            ToastRows.Position(RESOURCE_ROW_Y, _positionIndex),
            lifeTime
        );

    public void ShowToast(string context, Sprite? sprite, float lifeTime) =>
        Show(context, sprite, position: null, lifeTime);

    public void ShowToast(string context, Sprite? sprite, EToastPlace typeMessage, float lifeTime) =>
        Show(context, sprite, ToastRows.Position(typeMessage, _positionIndex), lifeTime);

    /// <summary>Without a position, the popup stays where the last toast that had one put it.</summary>
    private void Show(string context, Sprite? sprite, Vector2? position, float lifeTime)
    {
        // A repeat does not extend the running timer. Once Hide has cleared the field, the same
        // text can be shown again.
        if (_lastToastObject?.Context == context)
            return;

        var popup = _toastPool[position is null ? 0 : _positionIndex];
        popup.SetData(context, sprite);
        if (position is { } place)
        {
            popup.Position = place;
            // Steps to the next entry and wraps round; with the one popup, (0 + 1) % 1 stays 0.
            _positionIndex = (_positionIndex + 1) % _toastPool.Length;
        }

        _lastToastObject = popup;
        // The old timer would otherwise hide the new toast: one of 3 seconds, replaced after 2,
        // would take its successor away 1 second later.
        taskRunner.StopRoutineTask(_lastToast);
        _lastToast = taskRunner.StartDelayTask(lifeTime, Hide);
    }

    private void Hide()
    {
        _lastToastObject?.Activation = false;
        _lastToastObject = null;
    }
}
