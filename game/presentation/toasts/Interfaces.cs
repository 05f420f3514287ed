namespace SeasideHotel.Game.Presentation;

/// <summary>
/// Short messages over the game. One whose text is already on screen is ignored; any other replaces it.
/// </summary>
public interface IToastNotificationService
{
    void ShowToast(string context, float lifeTime);

    /// <summary>With the icon of the resource of that name.</summary>
    void ShowToast(string context, string spriteName, float lifeTime);

    void ShowToast(string context, Sprite? sprite, float lifeTime);
    void ShowToast(string context, Sprite? sprite, EToastPlace typeMessage, float lifeTime);
}

/// <summary>The widget in which a toast appears.</summary>
public interface INotificationPopup
{
    bool Activation { get; set; }
    Vector2 Position { get; set; }
    string Context { get; }
    void SetData(string context, Sprite? sprite);
    void Initialization(Transform screenCanvasTransform);
}
