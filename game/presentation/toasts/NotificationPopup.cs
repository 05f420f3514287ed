/*
 * Shows one toast: SetData fills the label and icon, starts the entry clip and switches the root
 * on, while Position and Activation let the owner place and hide it. The state lives in the scene
 * objects themselves, and the properties read it back from there.
 */
namespace SeasideHotel.Game.Presentation;

/// <summary>A toast's text and icon. The first clip of its animation brings it in.</summary>
public sealed class NotificationPopup : Component, INotificationPopup, IPoolable
{
    public const string HIDE_NOTIFICATION_ANIMATION_NAME = "HideNotificationToast";
    public const string POOL_NAME = "NotificationPopup";

    public required Label Text { get; init; }
    public required Image Image { get; init; }
    public required ClipPlayer Animation { get; init; }

    /// <summary>The part that is shown, hidden and placed.</summary>
    public required Rect Root { get; init; }

    public string PoolName => POOL_NAME;
    public string Context => Text.Text;

    public bool Activation
    {
        get => Root.SceneObject.IsActive;
        set => Root.SceneObject.SetActive(value);
    }

    public Vector2 Position
    {
        get => Root.AnchoredPosition;
        set => Root.AnchoredPosition = value;
    }

    public void SetData(string context, Sprite? sprite)
    {
        Transform.BringToFront();
        Text.Text = context;
        // Without a sprite the icon's object is switched off, so a reused popup shows no empty
        // image beside the text.
        Image.SceneObject.SetActive(sprite is not null);
        Image.Sprite = sprite;
        Animation.Play();
        Activation = true;
    }

    /// <summary>
    /// Starts the clip of that name and leaves Activation as it is.
    /// </summary>
    public void HideToast() => Animation.Play(HIDE_NOTIFICATION_ANIMATION_NAME);

    public void Initialization(Transform screenCanvasTransform) { }

    public void OnPopOut() { }

    public void OnPushBack() { }
}
